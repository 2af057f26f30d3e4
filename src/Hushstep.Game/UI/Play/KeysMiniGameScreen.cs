using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Play;

/// <summary>
/// The keys game: each key opens a tile that pays diamonds or a skin. Which opening pays the skin is planned at the
/// start, so it does not matter which tile is picked.
/// </summary>
public sealed class KeysMiniGameScreen : ScreenView
{
    public const int KeysPerRound = 3;
    public const int TileCount = 9;

    /// <summary>Stands for the prize that an opening did not pay.</summary>
    public const int NoReward = -1;

    private const int NeverReached = 20;
    private const int LastRound = 2;
    private const float RoundsEarlierPerMiss = 0.3f;

    private int attemptsDone;
    private int skinAttempt;
    private SkinConfig? skinConfig;
    private bool skinFound;

    public required RewardTile[] rewardTiles { get; init; }

    public required Button moreKeysButton { get; init; }

    public required Button noThanksButton { get; init; }

    public required Image skinIcon { get; init; }

    /// <summary>Shown as the best prize when no skin is left to win.</summary>
    public required Image diamondIcon { get; init; }

    public required Sprite keySprite { get; init; }

    public required Sprite greyedOutKeySprite { get; init; }

    public required Image[] keyImages { get; init; }

    public required Transform keyParent { get; init; }

    public int AttemptsDone => attemptsDone;

    /// <summary>The player's keys, so that the picks not used yet are stored with the record.</summary>
    public int KeysLeft
    {
        get => Player.keys;
        private set => Player.keys = value;
    }

    private static PlayerData Player => Toolbox.instance.playerData;

    public override void Init(params object[] initParams)
    {
        attemptsDone = 0;
        skinFound = false;
        KeysLeft = KeysPerRound;
        SetKeysLeft();
        base.Init(initParams);
        SetSkinReward();
        Player.lotteryScreensOpened++;
        foreach (var tile in rewardTiles)
            tile.Init();
    }

    public void SetKeysLeft()
    {
        for (var i = 0; i < keyImages.Length; i++)
            keyImages[i].Sprite = i < KeysLeft ? keySprite : greyedOutKeySprite;
        moreKeysButton.Object.SetActive(KeysLeft <= 0);
        noThanksButton.Object.SetActive(KeysLeft <= 0);
        keyParent.Object.SetActive(KeysLeft > 0);
    }

    /// <summary>
    /// Plans the opening that pays the skin: a round later for each skin won, earlier for each game without.
    /// </summary>
    public void SetSkinReward()
    {
        skinConfig = Toolbox.instance.skinConfigs.skinConfigs
            .FirstOrDefault(skin => skin.skinUnlockType == ESkinUnlockType.Reward && !Player.Owns(skin.skinId));
        skinIcon.Object.SetActive(skinConfig is not null);
        diamondIcon.Object.SetActive(skinConfig is null);
        if (skinConfig is null)
        {
            skinAttempt = NeverReached;
            return;
        }

        var wins = Player.LotterySkinsUnlocked;
        var round = (wins - (Player.lotteryScreensOpened - wins) * RoundsEarlierPerMiss).RoundToInt();
        skinAttempt = World.Random.Range(1, KeysPerRound + 1) + KeysPerRound * Math.Clamp(round, 0, LastRound);
        skinIcon.Sprite = skinConfig.skinIcon;
    }

    public void OpenTile(out int diamondReward, out int skinReward)
    {
        attemptsDone++;
        KeysLeft--;
        SetReward(out diamondReward, out skinReward);
        SetKeysLeft();
    }

    public void SetReward(out int diamondReward, out int skinReward)
    {
        if (attemptsDone == skinAttempt)
        {
            skinFound = true;
            (diamondReward, skinReward) = (NoReward, (int)skinConfig!.skinId);
            return;
        }

        skinReward = NoReward;
        diamondReward = World.Random.Value() switch
        {
            < 0.2f => 50,
            < 0.6f => 100,
            _ => 200,
        };
    }

    public void button_MoreKeys() => PlayFlow.WatchVideo(analyticsEvent: null, IsOnTop, () =>
    {
        KeysLeft += KeysPerRound;
        SetKeysLeft();
    });

    public void button_NoThanks()
    {
        if (skinFound)
            ScreenHolder.ShowPopup(EScreenId.NewSkinPopup);
        else
            PlayFlow.ReturnToMenu();

        var videosWatched = attemptsDone / KeysPerRound - 1;
        Analytics.LogEvent(AnalyticsEvent.PRIZE_ROOM,
        [
            new(AnalyticsParameter.PRIZE_ROOM_ADS_WATCHED, videosWatched),
            new(AnalyticsParameter.LEVEL, Player.level),
        ]);
    }

    protected override void OnCreated()
    {
        moreKeysButton.Clicked += button_MoreKeys;
        noThanksButton.Clicked += button_NoThanks;
    }

    // A video that had to wait its turn can pay after the game was left, when its keys would be a present.
    private bool IsOnTop() => ScreenHolder.CurrentScreenOrPopup == screenId;
}
