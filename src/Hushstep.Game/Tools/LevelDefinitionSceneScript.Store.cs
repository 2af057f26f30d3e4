/*
 * Connects the editor's commands to the store, the generator and the validator. Loading and
 * generating end in Edit, which puts the matrix on the floor and ignores a null from a refused
 * size. Adding builds a definition from the present matrix and settings and hands it to the store
 * only if the validator accepts it. The level browsing commands share _currentLoadLevelIndex,
 * which loading by id also moves.
 */
using Hushstep.Game.Levels;

namespace Hushstep.Game.Tools;

// The commands that start, load, add, remove and save definitions. Only saving touches the files.
public sealed partial class LevelDefinitionSceneScript
{
    private int _currentLoadLevelIndex;

    public void GenerateNewLevel() => Edit(_levelGenerator.GenerateLevel(LevelSizeX, LevelSizeY, LevelType));

    public void LoadLevelWithId() => LoadLevelWithId(LevelId);

    /// <summary>
    /// With three levels, going back from index 0 gives -1, which is not listed, so the fallback 2
    /// is loaded.
    /// </summary>
    public void LoadPreviousLevel() =>
        Browse(_currentLoadLevelIndex - 1, fallback: _dataManager.GetNumberOfLevelDefinitionInList() - 1);

    public void LoadNextLevel() => Browse(_currentLoadLevelIndex + 1, fallback: 0);

    public void AddLevelToDataDefinition()
    {
        var level = new LevelDataDefinition(DataMatrix, LevelId, LevelType);
        // Validation comes before adding, since it demands that the id is not in the store yet.
        if (!_validator.IsActualLevelDefinitionValid(level))
        {
            Log.Error("LevelDefinition cant be added");
            return;
        }

        Log.Info($"LevelDefinition with Id {LevelId} was added to level definition list");
        _dataManager.AddLevelDefinition(level);
    }

    public void RemoveLevelDataDefinition() => _dataManager.RemoveLevelDefinition(LevelId);

    /// <summary>Writes the level list, unless a level in it fails validation: a loaded level is painted in place.</summary>
    public void SaveLevelDataDefinition()
    {
        var fileName = _dataManager.fileLevelDefinition;
        // The search stops at the first level that fails, so the log names one level at a time;
        // the validator has already logged the reason.
        if (_dataManager.LevelDefinitionList.FirstOrDefault(level => !_validator.IsStoredLevelDefinitionValid(level))
            is { } invalid)
        {
            Log.Error($"{fileName} was not saved: level with Id {invalid.LevelId} is not valid");
            return;
        }

        Save(FileDataType.Level, fileName);
    }

    public void PrintLevelHierarchy() => _dataManager.PrintLevelHierarchy();

    /// <summary>
    /// NewMatrix takes the component sizes only while DataType is Component, and the level sizes
    /// otherwise.
    /// </summary>
    public void GenerateNewClearComponent() => Edit(NewMatrix());

    public void LoadComponentWithId()
    {
        if (_dataManager.GetLevelComponentDefinition(ComponentId) is not { } block)
        {
            Log.Error($"Component with id {ComponentId} was not found");
            return;
        }

        (ComponentSizeX, ComponentSizeY, ComponentType) = (block.SizeX, block.SizeY, block.Type);
        Edit(block.ComponentDataMatrix);
    }

    public void AddComponentToDataDefinition()
    {
        // The copy keeps later painting out of the stored block. The sizes come from the matrix,
        // because the size settings may hold values that were never applied.
        var block = new LevelComponentDefinition(
            DataMatrix.Copy(), ComponentId, DataMatrix.Width, DataMatrix.Height, ComponentType);
        if (!_validator.IsActualLevelComponentValid(block))
        {
            Log.Error("Component cant be added");
            return;
        }

        Log.Info("Component added");
        _dataManager.AddLevelComponentDefinition(block);
    }

    public void RemoveComponentFromDataDefinition() => _dataManager.RemoveLevelComponentDefinition(ComponentId);

    public void SaveComponentDataDefinitions() => Save(FileDataType.Component, _dataManager.fileComponentDefinition);

    public void PrintComponentHierarchy() => _dataManager.PrintComponentHierarchy();

    private void LoadLevelWithId(string? levelId)
    {
        if (_dataManager.GetLevelDefinition(levelId) is not { } level)
        {
            Log.Error("Cant load level with ID");
            return;
        }

        (LevelId, LevelType) = (level.LevelId, level.LevelType);
        (LevelSizeX, LevelSizeY) = (level.LevelSizeX, level.LevelSizeY);
        // Browsing goes on from the level loaded here, even when it was picked by id.
        _currentLoadLevelIndex = _dataManager.GetLevelDefinitionIndex(level);
        // Edit raises MatrixReplaced, so the settings above are assigned first for listeners to
        // read.
        Edit(level.DataMatrix);
    }

    private void Browse(int position, int fallback)
    {
        // The list may have shrunk since the last load, so an index past its end also takes the
        // fallback.
        var isListed = position >= 0 && position < _dataManager.GetNumberOfLevelDefinitionInList();
        _currentLoadLevelIndex = isListed ? position : fallback;
        LoadLevelWithId(_dataManager.GetLevelDefinitionIDWithIndex(_currentLoadLevelIndex));
    }

    private void Save(FileDataType list, string fileName)
    {
        try
        {
            // A false result writes no log line here.
            if (_dataManager.Save(list))
                Log.Info($"Saved {_dataManager.GetFilePath(fileName)}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Failures of the disk or of access rights are logged and the editor goes on; other
            // exceptions pass through.
            Log.Error($"{fileName} was not saved: {exception.Message}");
        }
    }
}
