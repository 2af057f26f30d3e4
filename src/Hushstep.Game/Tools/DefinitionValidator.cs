using Hushstep.Game.Core;
using Hushstep.Game.Levels;

namespace Hushstep.Game.Tools;

/// <summary>What a level or a block must be to enter the store. The first test that fails logs its reason.</summary>
public sealed class DefinitionValidator(LevelDataManager store)
{
    private const string NotUpright = "Height need to be larger than Width";

    public static bool AreAllWalkableTilesReachable(int[,] matrix)
    {
        var walkable = matrix.Cells()
            .Where(cell => AllDefinition.IsWalkableTile(matrix[cell.X, cell.Y]))
            .ToList();
        var unvisited = walkable.ToHashSet();
        var queue = new Queue<(int X, int Y)>(walkable.Take(1));
        while (queue.TryDequeue(out var cell))
        {
            if (!unvisited.Remove(cell))
                continue;

            queue.Enqueue((cell.X - 1, cell.Y));
            queue.Enqueue((cell.X + 1, cell.Y));
            queue.Enqueue((cell.X, cell.Y - 1));
            queue.Enqueue((cell.X, cell.Y + 1));
        }

        return unvisited.Count == 0;
    }

    public static bool IsPlayerStartPositionValid(int[,] matrix)
    {
        var starts = matrix.Cells().Where(cell => matrix[cell.X, cell.Y] == AllDefinition.PlayerStartPosition).ToList();
        return Require(
                starts.TrueForAll(cell => cell.Y == 0 && cell.X != 0 && cell.X != matrix.Width - 1),
                "Player start position need to be at bottom edge (not in corners)")
            && Require(starts.Count > 0, "Player start position is not set")
            && Require(starts.Count == 1, "There are too many Player start positions in matrix definition")
            && Require(IsSpawnWalkable(matrix, starts[0]), "Tile above Player start position need to be empty or bush");
    }

    public bool IsActualLevelDefinitionValid(LevelDataDefinition level) =>
        Require(!store.HasLevel(level.LevelId), $"Level with Id {level.LevelId} is already in LevelDefinitionList")
        && IsStoredLevelDefinitionValid(level);

    /// <summary>
    /// A level in the store may have been painted since it was loaded, so before it is written it is asked again
    /// everything but whether its id is free.
    /// </summary>
    public bool IsStoredLevelDefinitionValid(LevelDataDefinition level) =>
        Require(level.LevelType != LevelType.None && level.LevelId != "", "Fill all level values")
        && Require(level.LevelSizeY >= level.LevelSizeX, NotUpright)
        && Require(store.IsLevelUnique(level), "Similar level already exist")
        && Require(AreAllWalkableTilesReachable(level.DataMatrix), "There are unreachable walkable tiles")
        && Require(IsPlayerStartPositionValid(level.DataMatrix), "Something wrong with Player Start Position");

    public bool IsActualLevelComponentValid(LevelComponentDefinition block) =>
        Require(
            !store.HasComponent(block.LevelComponentId),
            $"Component with Id {block.LevelComponentId} is already in LevelComponentDefinitionList")
        && Require(block.Type != ComponentType.None && block.LevelComponentId != "", "Fill all Component values")
        && Require(block.SizeY >= block.SizeX, NotUpright)
        && Require(store.IsLevelComponentUnique(block), "Similar component already exist");

    // The game puts the player one cell toward +y from the start, whose own cell is built as a wall.
    private static bool IsSpawnWalkable(int[,] matrix, (int X, int Y) start) =>
        matrix.HasCell(start.X, start.Y + 1) && AllDefinition.IsWalkableTile(matrix[start.X, start.Y + 1]);

    private static bool Require(bool holds, string error)
    {
        if (!holds)
            Log.Error(error);
        return holds;
    }
}
