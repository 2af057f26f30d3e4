using Hushstep.Content.Scenes;
using Hushstep.Game.Core;
using Hushstep.Game.Guards;
using Hushstep.Game.Player;

namespace Hushstep.Harness;

/// <summary>The real scenes under the headless host, with the few verbs that a test's story is told in.</summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    private readonly TemporaryFolder _dataFolder = new();

    /// <summary>Loads a scene and runs its first step.</summary>
    public HeadlessGame(Func<LaunchOptions, Template> scene, GameOptions? options = null)
        : base(options?.Host)
    {
        options ??= new GameOptions();
        World.Spawn(scene(new LaunchOptions(options.Settings, DataFolder, options.Debug)));
        Step();
    }

    public string DataFolder => _dataFolder.Path;

    public Toolbox Tools => Toolbox.instance;

    public PlayerData Record => Tools.playerData;

    public ActualLevelDefinition Level => Tools.ActualLevelDefinition;

    public PlayerController Player => Tools.Player;

    public IReadOnlyList<EnemyScript> Guards => Tools.EnemyManager.AllActiveEnemies;

    /// <summary>The play field alone, with no interface at all and no level built yet.</summary>
    public static HeadlessGame WithoutScreens(GameOptions? options = null) => new(
        launch => root =>
        {
            ServiceSetup.Install(root, launch);
            PlayField.Add(root, launch.Debug);
        },
        options);

    /// <summary>A level on the play field alone, in the step in which the player has spawned.</summary>
    public static HeadlessGame OnField(int level, GameOptions? options = null)
    {
        var game = WithoutScreens(options);
        game.BuildLevel(level);
        game.WaitForSpawn();
        return game;
    }

    /// <summary>Plans and builds a level as the play button does, but leaves the screens alone.</summary>
    public void BuildLevel(int level)
    {
        Record.level = level;
        Tools.levelConfigs.SetLevelConfig(level);
        Tools.GameManager.CreateGame();
    }

    public void WaitForSpawn() => RunUntil(() => Tools.Player is { Object.IsActive: true });

    /// <summary>Where a point of the level is on the screen.</summary>
    public Vector2 ToScreen(Vector3 point) => World.Stage.MainCamera!.WorldToScreenPoint(point);

    /// <summary>Taps the floor under a point of the level.</summary>
    public void TapFloor(Vector3 point) => Tap(ToScreen(point.WithY(0)));

    /// <summary>Takes down the first guard where it stands, unheard by the others.</summary>
    public void KillGuard() => Guards[0].Die(alertOthers: false);

    /// <summary>Takes down every guard and runs until the level has completed.</summary>
    public void WinLevel()
    {
        var won = Record.level;
        while (Guards.Count > 0)
            KillGuard();
        RunUntil(() => Record.level > won);
    }

    public void LetPlayerDie()
    {
        for (var hits = Player.Lives; hits > 0; hits--)
            Player.Hit();
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            _dataFolder.Dispose();
        }
    }
}
