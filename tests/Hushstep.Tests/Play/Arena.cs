using Hushstep.Engine.Navigation;
using Hushstep.Game.Core;
using Hushstep.Game.Guards;
using Hushstep.Game.Levels;

namespace Hushstep.Tests.Play;

/// <summary>The real play field with a level made to order, and guards that stand where a test wants them.</summary>
internal static class Arena
{
    public const int Wall = AllDefinition.WallTile;
    public const int Bush = AllDefinition.BushTile;

    /// <summary>
    /// A walled hall of 15 by 25 with the given props, no guard, and the player in its middle, at the origin.
    /// </summary>
    public static HeadlessGame Open(params (int X, int Z, int Code)[] props) => Open(new HostOptions(), props);

    public static HeadlessGame Open(HostOptions host, params (int X, int Z, int Code)[] props)
    {
        var game = HeadlessGame.WithoutScreens(host);
        game.Build(Hall(15, 25, props));
        game.Tools.EnemyManager.DestroyAllActiveEnemies();
        game.WaitForSpawn();
        game.Player.Agent.ResetPath();
        game.Player.Transform.Position = At(0, 0);
        game.Tools.CameraTarget.Transform.Position = At(0, 0);
        game.Run(1);
        return game;
    }

    public static int[,] Hall(int width, int height, params (int X, int Z, int Code)[] props)
    {
        var grid = new LevelGrid(width, height);
        var matrix = new int[width, height];
        foreach (var (x, y) in grid.Cells())
            matrix[x, y] = x == 0 || y == 0 || x == width - 1 || y == height - 1 ? Wall : AllDefinition.EmptyTile;
        matrix[grid.XOffset, 0] = AllDefinition.PlayerStartPosition;
        foreach (var (x, z, code) in props)
            matrix[x + grid.XOffset, z + grid.YOffset] = code;
        return matrix;
    }

    public static Vector3 At(float x, float z) => new(x, LevelGrid.Level, z);

    extension(HeadlessGame game)
    {
        public Vector3 PlayerPosition => game.Player.Transform.Position;

        /// <summary>Starts a level with this matrix and one guard.</summary>
        public void Build(int[,] matrix, int level = 2, bool withKey = false)
        {
            var store = game.Tools.LevelManager.DataManager.LevelDefinitionList;
            store.Clear();
            store.Add(new LevelDataDefinition(matrix, "000", LevelType.None));
            game.Record.level = level;
            (game.Level.BasicEnemyCount, game.Level.IsKeyInLevel) = (1, withKey);
            game.Tools.GameManager.CreateGame();
        }

        /// <summary>A calm guard that keeps its place, and for the next five seconds its heading.</summary>
        public EnemyScript Post(Vector3 position, float yaw, EnemyType type = EnemyType.Basic)
        {
            // It spends its first frames, in which it turns to the player, out of the way.
            var guard = game.Tools.EnemyManager.SpawnEnemy(game.Guards.Count, At(6, 11), type);
            game.Step(2);
            guard.SwitchState(EnemyState.Idle);
            guard.Transform.Position = position;
            guard.Transform.Yaw = yaw;
            guard.Legs.Enabled = false;
            guard.Legs.Destination = position + guard.Transform.Forward * 20;
            return guard;
        }

        public int CountSounds(string id) => game.Sounds.Count(played => played == id);
    }

    extension(EnemyScript guard)
    {
        public NavAgent Legs => guard.Object.Get<NavAgent>();

        public FieldOfView Cone => guard.Object.Get<FieldOfView>();
    }
}
