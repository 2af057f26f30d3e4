/*
 * Looks up, adds and removes the blocks that furnish generated levels, held in one list and told
 * apart by id. GetComponentMatrix serves requests by size and type and hands out a new matrix, so
 * that a caller can alter it without touching the library. The id lookups share FindComponent;
 * GetLevelComponentDefinition logs an error when nothing is found, while HasComponent stays
 * silent.
 */
namespace Hushstep.Game.Levels;

// The library of blocks that the layout generator draws on.
public sealed partial class LevelDataManager
{
    /// <summary>In the order read and added.</summary>
    public List<LevelComponentDefinition> LevelComponentDefinitionList { get; private set; } = [];

    /// <summary>A new matrix: the given one turned a quarter.</summary>
    public static int[,] RotateMatrix(int[,] matrix)
    {
        // Width and height change places. For a 2 x 3 matrix the result is 3 x 2: its [0, 0] comes
        // from [1, 0], and the old [0, 0] lands at [0, 1].
        var turned = new int[matrix.Height, matrix.Width];
        foreach (var (x, y) in turned.Cells())
            turned[x, y] = matrix[matrix.Width - 1 - y, x];
        return turned;
    }

    /// <summary>A copy of a random block of that size and type, turned if need be; null when there is none.</summary>
    public int[,]? GetComponentMatrix(int sizeX, int sizeY, ComponentType type)
    {
        // Blocks are stored with the shorter side as SizeX, so a request for 5 x 3 searches for 3
        // x 5 and is turned below.
        var (shorter, longer) = (Math.Min(sizeX, sizeY), Math.Max(sizeX, sizeY));
        var candidates = LevelComponentDefinitionList.FindAll(
            block => block.SizeX == shorter && block.SizeY == longer && block.Type == type);
        if (candidates.Count == 0)
            return null;

        var matrix = World.Random.Pick(candidates).ComponentDataMatrix;
        return sizeY < sizeX ? RotateMatrix(matrix) : matrix.Copy();
    }

    public bool HasComponent(string levelComponentId) => FindComponent(levelComponentId) is not null;

    /// <summary>
    /// A taken id is logged and the new block dropped; the one already listed stays.
    /// </summary>
    public void AddLevelComponentDefinition(LevelComponentDefinition levelComponent)
    {
        if (HasComponent(levelComponent.LevelComponentId))
            LogTakenId(levelComponent.LevelComponentId);
        else
            LevelComponentDefinitionList.Add(levelComponent);
    }

    public void RemoveLevelComponentDefinition(string levelComponentId)
    {
        if (GetLevelComponentDefinition(levelComponentId) is not { } block)
            return;

        Log.Info($"LevelComponent with id{levelComponentId} was successfully removed");
        LevelComponentDefinitionList.Remove(block);
    }

    public LevelComponentDefinition? GetLevelComponentDefinition(string levelComponentId)
    {
        var block = FindComponent(levelComponentId);
        if (block is null)
            Log.Error("LevelDefinitionList does not contain levelComponent with ID " + levelComponentId);
        return block;
    }

    public bool IsLevelComponentUnique(LevelComponentDefinition componentDefinition) => IsUnique(
        componentDefinition.LevelComponentId,
        componentDefinition.ComponentDataMatrix,
        LevelComponentDefinitionList.Select(block => (block.LevelComponentId, block.ComponentDataMatrix)));

    /// <summary>
    /// Sorts a view by width, height and then id; the list itself keeps its order.
    /// </summary>
    public void PrintComponentHierarchy() => Log.Info("Component structure hierarchy" + string.Concat(
        LevelComponentDefinitionList
            .OrderBy(block => (block.SizeX, block.SizeY))
            .ThenBy(block => block.LevelComponentId, StringComparer.Ordinal)
            .Select(block =>
                $"\nsize: {block.SizeX} x {block.SizeY}\t componentId: {block.LevelComponentId}\ttype: {block.Type}")));

    private LevelComponentDefinition? FindComponent(string levelComponentId) =>
        LevelComponentDefinitionList.Find(block => block.LevelComponentId == levelComponentId);
}
