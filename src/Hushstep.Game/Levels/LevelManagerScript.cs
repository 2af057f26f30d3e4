using Hushstep.Engine.Graphics;
using Hushstep.Engine.Navigation;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Pools;

namespace Hushstep.Game.Levels;

/// <summary>The level grid. This half turns a level matrix into pooled props on a floor inside stepped walls.</summary>
public sealed partial class LevelManagerScript : Component
{
    private const int OutlineRings = 3;
    private const float BareFloorShare = 0.9f;
    private const int KeyTries = 100;
    private const int LastLevelWithNearKey = 12;
    private const int EnemyStartDraws = 500;
    private const float EnemyStartDistance = 7;

    private static readonly LevelGrid TutorialGrid = new(15, 25);

    private readonly List<(SceneObject Prop, int Code)> _placedObjects = [];
    private readonly List<BushObjectScript> _bushObjectList = [];
    private readonly List<Vector3> _enemiesStartPositions = [];
    private readonly List<Vector3> _crossRoadsAndBlindPositions = [];
    private readonly List<SceneObject> outlineWallObjects = [];
    private int[,] _levelMatrix = new int[0, 0];
    private Vector3 _playerStartPosition;
    private LevelGrid? _outlinedGrid;
    private SceneObject Floor = null!;

    public required NavSurface Surface { get; init; }

    /// <summary>The parent of every prop. It stands at the origin, so that their local positions are world positions.</summary>
    public required SceneObject ObstacleHolder { get; init; }

    public required LevelDataManager DataManager { get; init; }

    /// <summary>The size of the level built last, and where its cells stand.</summary>
    public LevelGrid Grid { get; private set; }

    private static ObjectPoolingManager Pools => Toolbox.instance.ObjectPooling;

    public void LoadLevel(int level)
    {
        ClearSceneObject();
        GetGeneratedLevel(level);
        RenderMatrix();
        Surface.Bake();
        TryPutKey(level);
    }

    public void LoadTutorialLevel()
    {
        ClearSceneObject();
        GetLevelWithId(AllDefinition.TutorialLevelId);
        RenderMatrix();
        Surface.Bake();
    }

    /// <summary>The cell in front of the start cell, which is itself a wall.</summary>
    public Vector3 GetPlayerStartPosition() => _playerStartPosition + Vector3.UnitZ;

    /// <summary>Different empty cells far from the start. The list is short when the draws find too few.</summary>
    public List<Vector3> GetEnemiesStartPositions(int enemyCount)
    {
        List<Vector3> taken = [];
        for (var draw = 0; draw < EnemyStartDraws && taken.Count < enemyCount && _enemiesStartPositions.Count > 0; draw++)
        {
            var position = World.Random.Pick(_enemiesStartPositions);
            if (Vector3.Distance(position, _playerStartPosition) > EnemyStartDistance && !taken.Contains(position))
                taken.Add(position);
        }

        return taken;
    }

    public void RefreshBushesAfterEnemyDied(int id)
    {
        foreach (var bush in _bushObjectList)
            bush.EnemyDied(id);
    }

    /// <summary>Takes the grid's size and offsets from the matrix.</summary>
    public void UpdateOffset() => Grid = LevelGrid.Of(_levelMatrix);

    protected override void OnFirstFrame()
    {
        World.Spawn(Toolbox.instance.PrefabRef.LightPrefab, Object);
        Floor = World.Spawn(Toolbox.instance.PrefabRef.FloorPrefab, Object);
    }

    private void GetGeneratedLevel(int level) => _levelMatrix = DataManager.GetLevelMatrix(level);

    // The store has reported a missing level; on bare floor the tutorial can still be played through.
    private void GetLevelWithId(string levelId) => _levelMatrix = DataManager.GetLevelMatrix(levelId) ?? BareTutorial();

    private static int[,] BareTutorial()
    {
        var matrix = new int[TutorialGrid.Width, TutorialGrid.Height];
        matrix[TutorialGrid.XOffset, 0] = AllDefinition.PlayerStartPosition;
        return matrix;
    }

    private void ClearSceneObject()
    {
        foreach (var (prop, code) in _placedObjects)
            Pools.DiscardLevelObject(prop, code);
        _placedObjects.Clear();
        _bushObjectList.Clear();
        _crossRoadsAndBlindPositions.Clear();
        _enemiesStartPositions.Clear();
    }

    private void RenderMatrix()
    {
        UpdateOffset();
        UpdateFloor();

        // The middle of the bottom wall for a level that has no start cell, so that no earlier level's start is kept.
        _playerStartPosition = Grid.ToWorld(new Cell(Grid.XOffset, 0));
        foreach (var cell in Grid.Cells())
            RenderCell(cell);

        if (_outlinedGrid == Grid)
            UpdateOutlineTheme();
        else
            CreateOutline(OutlineRings);
    }

    private void UpdateFloor()
    {
        Grid.FitFloor(Floor.Transform);
        Log.Info(Toolbox.instance.ActualLevelDefinition.CurrentThemeId.ToString());
        Floor.Get<MeshRenderer>().Material = Toolbox.CurrentTheme!.floorMaterial;
    }

    private void RenderCell(Cell cell)
    {
        var position = Grid.ToWorld(cell);
        var code = CodeAt(cell);
        if (code == AllDefinition.EmptyTile)
        {
            _enemiesStartPositions.Add(position);
            TryCrossroadsPosition(cell);
            if (World.Random.Value() <= BareFloorShare)
                return;
        }
        else if (code == AllDefinition.PlayerStartPosition)
        {
            _playerStartPosition = position;
            code = AllDefinition.WallTile;
        }

        if (Place(code, position) is not { } prop)
            return;

        _placedObjects.Add((prop, code));
        if (prop.Find<BushObjectScript>() is { } bush)
        {
            _bushObjectList.Add(bush);
            bush.ResetBush();
        }
    }

    private SceneObject? Place(int code, Vector3 position)
    {
        if (Pools.GetLevelObject(code) is not { } prop)
            return null;

        prop.SetParent(ObstacleHolder);
        prop.Transform.LocalPosition = position;
        prop.SetActive(true);
        return prop;
    }

    // Rings of walls around the level, each a cell farther out and a unit higher, so that no void is ever in view.
    private void CreateOutline(int step)
    {
        outlineWallObjects.ForEach(wall => Pools.DiscardLevelObject(wall, AllDefinition.WallTile));
        outlineWallObjects.Clear();
        for (var ring = step; ring > 0; ring--)
        {
            var around = new LevelGrid(Grid.Width + 2 * ring, Grid.Height + 2 * ring);
            foreach (var cell in around.Cells())
            {
                if (cell.X == 0 || cell.Y == 0 || cell.X == around.Width - 1 || cell.Y == around.Height - 1)
                    outlineWallObjects.Add(Place(AllDefinition.WallTile, around.ToWorld(cell) + Vector3.UnitY * ring)!);
            }
        }

        _outlinedGrid = Grid;
    }

    private void UpdateOutlineTheme()
    {
        // A prop picks its look when it is shown.
        foreach (var wall in outlineWallObjects)
        {
            wall.SetActive(false);
            wall.SetActive(true);
        }
    }

    private void TryPutKey(int level)
    {
        if (Toolbox.instance.ActualLevelDefinition.IsKeyInLevel)
            Pools.GetKeyObject().ActivateKey(GetKeyPosition(level));
    }

    // Early keys lie in the half where the player starts, later ones among the guards.
    private Vector3 GetKeyPosition(int level)
    {
        var (firstRow, endRow) = level > LastLevelWithNearKey ? (Grid.Height / 2, Grid.Height - 2) : (1, Grid.Height / 2);
        for (var attempt = 0; attempt < KeyTries; attempt++)
        {
            var cell = new Cell(World.Random.Range(2, Grid.Width - 2), World.Random.Range(firstRow, endRow));
            if (Grid.Contains(cell) && CodeAt(cell) == AllDefinition.EmptyTile)
                return Grid.ToWorld(cell);
        }

        Log.Error("Cant find position for Key spawn");
        return Vector3.One;
    }

    private int CodeAt(Cell cell) => _levelMatrix[cell.X, cell.Y];
}
