using System.Text.Json;
using System.Text.Json.Serialization;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Game.Core;

/// <summary>
/// The player's progress and settings, stored whole as one JSON text. Its operations save it; a member that is
/// written directly reaches storage with the next save.
/// </summary>
public sealed class PlayerData
{
    public const string SAVE_KEY = "PLAYER_DATA";

    private const int FirstKeyLevel = 5;
    private const int FirstGiftLevel = 5;
    private const int FirstReviewLevel = 10;
    private const int LevelsBetweenReviews = 20;

    /// <summary>Carries the new balance.</summary>
    public event Action<int>? OnCoinsChange;

    /// <summary>The level being played; once it is won, the next one.</summary>
    public int level { get; set; }

    /// <summary>The first level that may hold the next key.</summary>
    public int nextKeyLevel { get; set; }

    /// <summary>The diamond balance.</summary>
    public int coins { get; set; }

    public int keys { get; set; }

    /// <summary>The owned skins as <see cref="ESkinId"/> numbers, the newest last.</summary>
    public List<int> unlockedSkinIndexes { get; set; } = [];

    /// <summary>The gift is due on the results screen that leads to this level.</summary>
    public int nextGift { get; set; }

    public ESkinId selectedSkin { get; set; }

    /// <summary>Counts the game's starts.</summary>
    public int session { get; set; }

    public PlayerStats playerStats { get; set; } = new();

    /// <summary>Keys bonus games opened so far.</summary>
    public int lotteryScreensOpened { get; set; }

    /// <summary>Videos watched toward the next skin that videos unlock.</summary>
    public int premiumSkinAdsWatched { get; set; }

    public bool gdprAdsOn { get; set; }

    public bool gdprAnalyticsOn { get; set; }

    public bool sounds { get; set; } = true;

    public bool music { get; set; } = true;

    [JsonIgnore]
    public int LotterySkinsUnlocked { get; private set; }

    [JsonIgnore]
    public int LotterySkinsMax { get; private set; }

    /// <summary>Also the step of the price ladder that is paid next.</summary>
    [JsonIgnore]
    public int RegularSkinUnlocked { get; private set; }

    /// <summary>Also the step of the video ladder that is watched next.</summary>
    [JsonIgnore]
    public int PremiumSkinsUnlocked { get; private set; }

    [JsonIgnore]
    public bool FirstRateUsLevel => level == FirstReviewLevel;

    [JsonIgnore]
    public bool RateUsLevel => level % LevelsBetweenReviews == FirstReviewLevel;

    private static SkinConfigs Catalogue => Toolbox.instance.skinConfigs;

    public void InitFirstOpen()
    {
        SetFirstRunValues();
        Init();
    }

    /// <summary>Runs once at each start.</summary>
    public void Init()
    {
        // The rate-us check must see the level just won, so it subscribes before the increase.
        GameEventSystem.OnGameComplete += CheckRateUs;
        session++;
        GameEventSystem.OnKeyPickup += CountKey;
        GameEventSystem.OnGameComplete += () => level++;
        GameEventSystem.OnLevelLoaded += PlanGift;

        // Odd, so that a gift does not meet the ads that even levels bring.
        if (nextGift % 2 == 0)
            nextGift++;
        Save();

        foreach (var skin in Catalogue.skinConfigs)
        {
            if (skin.skinUnlockType == ESkinUnlockType.Reward)
                LotterySkinsMax++;
            if (Owns(skin.skinId))
                CountSkin(skin.skinUnlockType);
        }
    }

    public void Save() => World.Current.Preferences.SetString(SAVE_KEY, JsonSerializer.Serialize(this, JsonHelper.Compact));

    public bool Owns(ESkinId skinId) => unlockedSkinIndexes.Contains((int)skinId);

    public void SetGDPR(bool ads, bool analytics)
    {
        gdprAdsOn = ads;
        gdprAnalyticsOn = analytics;
        AdsHelperMediation.Instance.SetConsent(ads);
        Save();
    }

    public void AddPremiumSkinWatch()
    {
        premiumSkinAdsWatched++;
        Save();
    }

    public void ResetPremiumSkinWatch()
    {
        premiumSkinAdsWatched = 0;
        Save();
    }

    /// <summary>Does not save: the unlock that follows stores the payment and the skin together.</summary>
    public void PayForNewSkin()
    {
        coins -= Catalogue.regularSkinUnlock[RegularSkinUnlocked].cost;
        OnCoinsChange?.Invoke(coins);
    }

    public void AddCoins(int additionalCoins)
    {
        coins += additionalCoins;
        OnCoinsChange?.Invoke(coins);
        Save();
    }

    public void SetNextGift(int level)
    {
        nextGift = level;
        Save();
    }

    public void UnlockSkin(SkinConfig skinConfig)
    {
        unlockedSkinIndexes.Add((int)skinConfig.skinId);
        if (skinConfig.skinUnlockType == ESkinUnlockType.Regular)
        {
            var price = Catalogue.regularSkinUnlock[RegularSkinUnlocked].cost;
            Analytics.LogEvent(
                AnalyticsEvent.UNLOCK_SKIN_REGULAR,
                [new(AnalyticsParameter.SKIN_PRIZE, price), new(AnalyticsParameter.LEVEL, level)]);
        }
        else if (skinConfig.skinUnlockType == ESkinUnlockType.Reward)
        {
            Analytics.LogEvent(AnalyticsEvent.UNLOCK_SKIN_REWARD, [new(AnalyticsParameter.LEVEL, level)]);
        }

        CountSkin(skinConfig.skinUnlockType);
        Save();
    }

    public void ChangeSKin(ESkinId skinId)
    {
        selectedSkin = skinId;
        Save();
    }

    public void ChangeSounds(bool musicOn, bool soundsOn)
    {
        music = musicOn;
        sounds = soundsOn;
        Save();
    }

    internal void SetFirstRunValues()
    {
        session = 1;
        level = 1;
        nextKeyLevel = FirstKeyLevel;
        nextGift = FirstGiftLevel;
        selectedSkin = ESkinId.Basic;
        unlockedSkinIndexes.Add((int)ESkinId.Basic);
    }

    private void CountSkin(ESkinUnlockType unlockType)
    {
        switch (unlockType)
        {
            case ESkinUnlockType.None:
                break;
            case ESkinUnlockType.Regular:
                RegularSkinUnlocked++;
                break;
            case ESkinUnlockType.Premium:
                PremiumSkinsUnlocked++;
                break;
            case ESkinUnlockType.Reward:
                LotterySkinsUnlocked++;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(unlockType));
        }
    }

    private void CheckRateUs()
    {
        var showsOwnScreen = FirstRateUsLevel && RemoteConfig.CustomRateUsPopup;
        // The test scene has no menus.
        CanvasMainContext.Instance?.showCustomRateUsPopup = showsOwnScreen;
        if (!showsOwnScreen && RateUsLevel)
            RateUsInApp.RequestReview();
    }

    private void CountKey()
    {
        keys++;
        nextKeyLevel = level + World.Current.Random.Range(3, 5);
    }

    private void PlanGift()
    {
        if (nextGift < level)
            nextGift = level + (World.Current.Random.Value() > 0.5f ? 1 : 3);
    }
}
