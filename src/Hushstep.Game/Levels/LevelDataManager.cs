using Hushstep.Game.Core;

namespace Hushstep.Game.Levels;

/// <summary>The store of the authored levels, and of the blocks that the layout generator builds with.</summary>
public sealed partial class LevelDataManager : Component
{
    private const int StandInSize = 10;

    // The cycle of level numbers stops this far short of the end of the list, where the tutorial sorts.
    private const int LevelsOutsideCycle = 2;

    /// <summary>Kept sorted by id, character by character.</summary>
    public List<LevelDataDefinition> LevelDefinitionList { get; private set; } = [];

    /// <summary>The stored matrix itself, not a copy, for a level number. The numbers cycle through the list.</summary>
    public int[,] GetLevelMatrix(int i)
    {
        if (LevelDefinitionList.Count == 0)
            return StandInLevel();

        OrderLevelDefinitionList();
        var cycle = Math.Max(1, LevelDefinitionList.Count - LevelsOutsideCycle);
        var position = (i % cycle + cycle) % cycle;
        if (LevelDefinitionList[position].LevelId == AllDefinition.TutorialLevelId)
            position = (position + 1) % LevelDefinitionList.Count;
        return LevelDefinitionList[position].DataMatrix;
    }

    /// <summary>The stored matrix itself, not a copy, of the level with that id.</summary>
    public int[,]? GetLevelMatrix(string levelId)
    {
        if (LevelDefinitionList.Count == 0)
            return StandInLevel();

        var matrix = FindLevel(levelId)?.DataMatrix;
        if (matrix is null)
            Log.Error("Cant find levelMatrix with ID " + levelId);
        return matrix;
    }

    public void OrderLevelDefinitionList() =>
        LevelDefinitionList = [.. LevelDefinitionList.OrderBy(level => level.LevelId, StringComparer.Ordinal)];

    public bool HasLevel(string levelId) => FindLevel(levelId) is not null;

    public void AddLevelDefinition(LevelDataDefinition levelDefinition)
    {
        if (HasLevel(levelDefinition.LevelId))
        {
            LogTakenId(levelDefinition.LevelId);
            return;
        }

        LevelDefinitionList.Add(levelDefinition);
        OrderLevelDefinitionList();
    }

    public void RemoveLevelDefinition(string levelId)
    {
        if (GetLevelDefinition(levelId) is not { } level)
            return;

        LevelDefinitionList.Remove(level);
        Log.Info($"Level with id{levelId} was successfully removed");
        OrderLevelDefinitionList();
    }

    public LevelDataDefinition? GetLevelDefinition(string? levelId)
    {
        var level = FindLevel(levelId);
        if (level is null)
            Log.Error("LevelDefinitionList does not contain level with ID " + levelId);
        return level;
    }

    public string? GetLevelDefinitionIDWithIndex(int index)
    {
        if (index >= 0 && index < LevelDefinitionList.Count)
            return LevelDefinitionList[index].LevelId;

        Log.Error("Index is out of boundaries");
        return null;
    }

    public int GetLevelDefinitionIndex(LevelDataDefinition level) => LevelDefinitionList.IndexOf(level);

    public int GetNumberOfLevelDefinitionInList() => LevelDefinitionList.Count;

    /// <summary>Whether no other level has the same cells. A stored level is not compared with itself.</summary>
    public bool IsLevelUnique(LevelDataDefinition levelDefinition) => IsUnique(
        levelDefinition.LevelId,
        levelDefinition.DataMatrix,
        LevelDefinitionList.Where(level => level != levelDefinition).Select(level => (level.LevelId, level.DataMatrix)));

    public void PrintLevelHierarchy()
    {
        OrderLevelDefinitionList();
        Log.Info("Level structure hierarchy" + string.Concat(
            from level in LevelDefinitionList
            select $"\nsize: {level.LevelSizeX} x {level.LevelSizeY}\t\t levelId: {level.LevelId}"));
    }

    protected override void OnCreated()
    {
        Load(FileDataType.Component);
        Load(FileDataType.Level);
    }

    private static int[,] StandInLevel()
    {
        Log.Error("No level definition in LevelDefinitionList");
        return new int[StandInSize, StandInSize];
    }

    private static void LogTakenId(string id) => Log.Error("LevelDefinitionList already contain level with ID " + id);

    private static bool IsUnique(string id, int[,] matrix, IEnumerable<(string Id, int[,] Matrix)> stored)
    {
        foreach (var other in stored.Where(other => other.Matrix.HasSameCells(matrix)))
        {
            Log.Error($"{other.Id} same as {id}");
            return false;
        }

        return true;
    }

    private LevelDataDefinition? FindLevel(string? levelId) =>
        LevelDefinitionList.Find(level => level.LevelId == levelId);
}
