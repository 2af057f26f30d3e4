using System.Text.Json;
using Hushstep.Content.Scenes;
using Hushstep.Engine.Storage;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;
using Hushstep.Platform.Consent;

namespace Hushstep.Harness;

// The whole game with its screens, entered the way a player enters it.
public sealed partial class HeadlessGame
{
    private const int DistantLevel = 999;

    private GameOptions? _options;

    /// <summary>The popup on top, or else the current screen.</summary>
    public EScreenId TopView => ScreenHolder.CurrentScreenOrPopup;

    public IReadOnlyList<RecordedEvent> Events => RecordedEvent.ReadAll(DataFolder);

    /// <summary>The record as a start after a crash would find it.</summary>
    public PlayerData StoredRecord =>
        JsonSerializer.Deserialize<PlayerData>(Preferences.GetString(PlayerData.SAVE_KEY))!;

    /// <summary>Starts the game. Without preferences in the options, it is a first run.</summary>
    public static HeadlessGame Launch(GameOptions? options = null)
    {
        var game = new HeadlessGame(GameScene.Create, options) { _options = options };
        game.WaitForRemoteConfig();
        return game;
    }

    /// <summary>A returning player who has accepted everything, just after the intro. No gift or key is due.</summary>
    public static HeadlessGame InMenu(int level = 3, Action<PlayerData>? prepare = null, GameOptions? options = null)
    {
        options ??= new GameOptions();
        var record = new PlayerData
        {
            level = level,
            nextGift = DistantLevel,
            nextKeyLevel = DistantLevel,
            selectedSkin = ESkinId.Basic,
            unlockedSkinIndexes = [(int)ESkinId.Basic],
        };
        prepare?.Invoke(record);

        var preferences = options.Host.Preferences ?? new Preferences();
        preferences.SetString(PlayerData.SAVE_KEY, JsonSerializer.Serialize(record));
        preferences.SetInt(FirstOpenDirector.termsPrefsKey, BaseConstants.PRIVACY_POLICY_VERSION);
        preferences.SetString(IConsentService.PurposeConsentsKey, LocalConsent.Accepted);
        return Resume(options, preferences);
    }

    /// <summary>A returning player's level, with its HUD, in the step in which the player has spawned.</summary>
    public static HeadlessGame InLevel(int level, Action<PlayerData>? prepare = null, GameOptions? options = null)
    {
        var game = InMenu(level, prepare, options);
        if (game.TopView == EScreenId.MainMenuScreen)
            game.Click("PLAY");
        game.WaitForSpawn();
        return game;
    }

    /// <summary>Closes this game and gives its next start, just after the intro.</summary>
    public HeadlessGame Restart()
    {
        Dispose();
        return Resume(_options ?? new GameOptions(), Preferences);
    }

    public void WaitFor(EScreenId view) => RunUntil(() => TopView == view, what: $"{view} comes on top");

    /// <summary>Clicks, and lets as long pass as a player's hand takes before another click.</summary>
    public void ClickAndPause(string textOrName)
    {
        ClickWhenReady(textOrName);
        Run(seconds: 0.4f);
    }

    /// <summary>Two clicks on one spot, a tenth of a second apart, whatever the first one does.</summary>
    public void DoubleClick(string textOrName)
    {
        var spot = PointOf(textOrName);
        Tap(spot);
        Run(seconds: 0.1f);
        Tap(spot);
    }

    /// <summary>Sits through the rewarded video that has just been asked for, and takes its reward.</summary>
    public void WatchVideo()
    {
        RunUntil(() => World.Time.Scale == 0, seconds: 1);
        ClickWhenReady("Get reward");
        Step(2);
    }

    /// <summary>Takes a won level's diamonds as they are, closes an ad that comes up, and reaches the menu.</summary>
    public void CollectResults()
    {
        RunUntil(() => CanClick("COLLECT") || CanClick("CloseAd"));
        if (CanClick("CloseAd"))
            Click("CloseAd");
        ClickWhenReady("COLLECT");
        WaitFor(EScreenId.MainMenuScreen);
        Step();
    }

    private static HeadlessGame Resume(GameOptions options, Preferences preferences)
    {
        var game = Launch(options with { Host = options.Host with { Preferences = preferences } });
        game.RunUntil(() => game.TopView is EScreenId.MainMenuScreen or EScreenId.InGameScreen);
        game.Step();
        return game;
    }
}
