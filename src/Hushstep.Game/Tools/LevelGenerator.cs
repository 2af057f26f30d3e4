using Hushstep.Game.Core;
using Hushstep.Game.Levels;

namespace Hushstep.Game.Tools;

/// <summary>
/// Proposes a layout for a designer to edit. It splits the matrix by corridors, makes the pieces rooms or obstacle
/// areas, and furnishes them with the store's blocks. The game itself never generates a level.
/// </summary>
public sealed partial class LevelGenerator : Component
{
    // One cell inside the border.
    private const int SmallestSide = 3;

    // Below this the bands of the corridor layout can cross.
    private const int SmallestCorridorSide = 9;

    private readonly List<(int X, int Y)> _forceEmptyTilesList = [];
    private LevelDataManager _levelData = null!;

    public int width => levelMatrix.Width;

    public int height => levelMatrix.Height;

    /// <summary>The layout last generated.</summary>
    public int[,] levelMatrix { get; private set; } = new int[11, 11];

    /// <summary>The smallest inner height of a side room.</summary>
    public int SideroomsMinH { get; init; } = 2;

    /// <summary>Up to this span a stack of side rooms is divided only at even odds.</summary>
    public int SideroomsMaxH { get; init; } = 6;

    /// <summary>How far a line that splits an obstacle area stays from its ends.</summary>
    public int minCompionentSize { get; init; } = 2;

    /// <summary>The longest side of an obstacle block.</summary>
    public int maxCompionentSize { get; init; } = 7;

    public int minRoomSize { get; init; } = 4;

    public int maxRoomSize { get; init; } = 9;

    private RandomGenerator Random => World.Random;

    /// <summary>A new walled matrix; null, with an error, when the size does not suit the layout.</summary>
    public int[,]? GenerateLevel(int sizeX, int sizeY, LevelType type)
    {
        var smallestSide = type == LevelType.Corridor ? SmallestCorridorSide : SmallestSide;
        if (!MatrixLimits.Admit(sizeX, sizeY, smallestSide, $"The {type} layout"))
            return null;

        levelMatrix = new int[sizeX, sizeY];
        _forceEmptyTilesList.Clear();
        var whole = new CellRegion(0, 0, sizeX - 1, sizeY - 1);
        switch (type)
        {
            case LevelType.Corridor:
                GenerateCorridorLevel(whole);
                break;
            case LevelType.SmallRooms:
                PutSomeObstaclesOrRooms(whole);
                break;
            case LevelType.ConnectedRooms:
                PutSomeRooms(whole);
                break;
            case LevelType.Obstacles:
                PutSomeObstacles(whole);
                break;
        }

        // Gates come after everything that could cover them, and the border after the gates that could pierce it.
        foreach (var (x, y) in _forceEmptyTilesList.Where(cell => levelMatrix.HasCell(cell.X, cell.Y)))
            levelMatrix[x, y] = AllDefinition.EmptyTile;
        Array.ForEach(whole.Sides, FillWithWall);
        return levelMatrix;
    }

    public bool IsLevelValid()
    {
        var isConnected = DefinitionValidator.AreAllWalkableTilesReachable(levelMatrix);
        if (!isConnected)
            Log.Error("There are some no connected parts");
        return isConnected;
    }

    protected override void OnCreated() => _levelData = Object.Get<LevelDataManager>();

    /// <summary>Both ends included; <paramref name="low"/> when the range is empty or reversed.</summary>
    private int Draw(int low, int high) => Random.Range(low, high + 1);

    private void FillWithWall(CellRegion line)
    {
        for (var x = line.MinX; x <= line.MaxX; x++)
        {
            for (var y = line.MinY; y <= line.MaxY; y++)
                levelMatrix[x, y] = AllDefinition.WallTile;
        }
    }

    private void Furnish(CellRegion region, ComponentType type) =>
        InsertComponent(region.MinX, region.MinY, GetComponentMatrix(region.SizeX, region.SizeY, type));

    private int[,] GetComponentMatrix(int sizeX, int sizeY, ComponentType type)
    {
        var block = _levelData.GetComponentMatrix(sizeX, sizeY, type) ?? new int[sizeX, sizeY];
        if (block.Width != sizeX || block.Height != sizeY)
            Log.Error("matrix size mismach");
        return block;
    }

    /// <summary>Writes a block, turned by a half turn, with its lowest corner at the given cell.</summary>
    private void InsertComponent(int left, int bottom, int[,] componentMatrix)
    {
        foreach (var (i, j) in componentMatrix.Cells())
        {
            if (left + i >= width)
                Log.Error($"outside the boundaries i {left}{i}");
            if (bottom + j >= height)
                Log.Error($"outside the boundaries j {bottom}{j}");
            if (levelMatrix.HasCell(left + i, bottom + j))
            {
                levelMatrix[left + i, bottom + j] =
                    componentMatrix[componentMatrix.Width - 1 - i, componentMatrix.Height - 1 - j];
            }
        }
    }
}
