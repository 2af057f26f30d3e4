using Hushstep.Engine.Graphics;
using Hushstep.Engine.Timing;
using Hushstep.Game.Core.Pools;
using Hushstep.Game.Core.Quests;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.Guards;
using Hushstep.Game.Levels;
using Hushstep.Game.Levels.Themes;
using Hushstep.Game.Player;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;
using Hushstep.Platform.Notifications;

namespace Hushstep.Game.Core;

/// <summary>
/// The service locator, whose creation is the game's start-up. Components that load with the scene read it from
/// their first frame on; anything made later may read it at once.
/// </summary>
public sealed class Toolbox : Component
{
    private const int TargetFrameRate = 60;

    public static Toolbox instance { get; private set; } = null!;

    public static Toolbox Instance => instance;

    /// <summary>The game is quitting or losing focus, and the record is about to be saved.</summary>
    public static event Action? OnLeaving;

    /// <summary>The running level's theme; null in the tool scenes, which have no locator.</summary>
    public static ThemeConfig? CurrentTheme =>
        instance?.ThemeRef.GetConfigWithId((int)instance.ActualLevelDefinition.CurrentThemeId);

    public required GameManagerScript GameManager { get; init; }

    public required LevelManagerScript LevelManager { get; init; }

    /// <summary>Made when the first level starts, and kept for the rest of the run.</summary>
    public PlayerController Player { get; internal set; } = null!;

    public required ObjectPoolingManager ObjectPooling { get; init; }

    public required FollowRig Camera { get; init; }

    public required EnemyManager EnemyManager { get; init; }

    public required PrefabReference PrefabRef { get; init; }

    public required ThemeConfigs ThemeRef { get; init; }

    public required ActualLevelDefinition ActualLevelDefinition { get; init; }

    public required CameraTargetScript CameraTarget { get; init; }

    public required SoundManager SoundManager { get; init; }

    public PlayerData playerData { get; private set; } = null!;

    public required QuestConfigs questConfigs { get; init; }

    public required LevelConfigs levelConfigs { get; set; }

    public required IReadOnlyList<LevelConfigs> levelConfigsPossibilities { get; init; }

    public required SkinConfigs skinConfigs { get; set; }

    public required IReadOnlyList<SkinConfigs> skinConfigsPossibilities { get; init; }

    public required NotificationManager notificationManager { get; init; }

    public bool debugMode { get; init; }

    public ConsentFormManager? consentFormManager { get; private set; }

    public void InitConsentFormManager()
    {
        if (consentFormManager.IsNullOrDestroyed())
            consentFormManager = Object.AddChild(nameof(ConsentFormManager)).Add<ConsentFormManager>();
        else
            Log.Error("ConsentFormManager is already initialized and may be set up only once");
    }

    public void RemovePreferences() => World.Preferences.DeleteAll();

    public void ReviveTest() => GameEventSystem.RevivePlayer();

    public void GameOverTest() => GameEventSystem.GameOver();

    public void NoAdsPopupTest() => ScreenHolder.ShowPopup(EScreenId.NoAdsPopup);

    protected override void OnCreated()
    {
        if (!instance.IsNullOrDestroyed())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        RestartRoutine(nameof(RequestNotificationPermission), RequestNotificationPermission());
        InitConsentFormManager();
        RemoteConfig.OnFetchComplete += SetRemoteConfig;
        RemoteConfig.Init();

        // The quests hook their events first, so that they count a win before the record moves on a level.
        questConfigs.Init();
        LoadPlayerData();

        World.Application.TargetFrameRate = TargetFrameRate;
        CreateFpsMeter();
    }

    // Not every change to the record is saved when it happens: a won level is one that waits.
    protected override void OnApplicationQuit() => SaveOnLeaving();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveOnLeaving();
    }

    // Without its key the record has been removed on purpose, so that the next start is a first run.
    private void SaveOnLeaving()
    {
        if (!World.Preferences.HasKey(PlayerData.SAVE_KEY))
            return;

        OnLeaving?.Invoke();
        playerData.Save();
    }

    private static IEnumerator<Wait> RequestNotificationPermission()
    {
        var notifications = Providers.Current.Notifications;
        notifications.RequestPermission();
        while (notifications.Permission == PermissionStatus.RequestPending)
            yield return Wait.NextFrame;
    }

    private void LoadPlayerData()
    {
        var stored = PlayerDataReader.Read(World.Preferences, skinConfigs);
        playerData = stored ?? new PlayerData();
        if (stored is null)
            playerData.InitFirstOpen();
        else
            playerData.Init();
    }

    private void SetRemoteConfig()
    {
        skinConfigs = skinConfigsPossibilities.FirstOrDefault(it => it.abTest == RemoteConfig.SkinAbTest) ?? skinConfigs;
        levelConfigs =
            levelConfigsPossibilities.FirstOrDefault(it => it.abTest == RemoteConfig.LevelAbTest) ?? levelConfigs;
    }

    private void CreateFpsMeter()
    {
        if (debugMode)
            World.Spawn(PrefabRef.FpsMeter);
    }
}
