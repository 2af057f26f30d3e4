/*
 * Moves the level and component lists between memory and their JSON files. Load reads a list
 * through the resources and marks it as loaded; Save refuses a list without that mark, so a failed
 * load cannot lead to an overwritten file. DefinitionText handles the format, and AtomicFile does
 * the writing.
 */
using System.Text.Json;
using Hushstep.Engine.Storage;

namespace Hushstep.Game.Levels;

// Reading and writing the two definition files.
public sealed partial class LevelDataManager
{
    private readonly HashSet<FileDataType> _loadedLists = [];

    /// <summary>
    /// Save uses this name and Load the one without extension below; both have to lead to the same
    /// file, or saved changes would not be read back.
    /// </summary>
    public string fileLevelDefinition { get; init; } = "leveldefinitions.txt";

    public string fileLevelDefinitionResources { get; init; } = "leveldefinitions";

    public string fileComponentDefinition { get; init; } = "levelcomponentdefinitions.txt";

    public string fileComponentDefinitionResources { get; init; } = "levelcomponentdefinitions";

    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public void Load(FileDataType fileType)
    {
        // The mark goes first and returns only after a successful read. If ReadList throws, the
        // old list stays in memory but Save will not write it.
        _loadedLists.Remove(fileType);
        switch (fileType)
        {
            case FileDataType.Level:
                LevelDefinitionList = ReadList<LevelDataDefinition>(fileLevelDefinitionResources);
                OrderLevelDefinitionList();
                break;
            case FileDataType.Component:
                LevelComponentDefinitionList = ReadList<LevelComponentDefinition>(fileComponentDefinitionResources);
                break;
        }

        _loadedLists.Add(fileType);
    }

    /// <summary>Writes one list to its file and answers whether it did. File-system errors reach the caller.</summary>
    public bool Save(FileDataType fileType)
    {
        // Without this, an undefined value would be taken for the component list by the choice
        // below.
        if (!Enum.IsDefined(fileType))
            return false;

        var fileName = fileType == FileDataType.Level ? fileLevelDefinition : fileComponentDefinition;
        if (!_loadedLists.Contains(fileType))
        {
            // The list in memory lacks whatever the file still holds.
            Log.Error($"{fileName} was not saved: its definitions could not be loaded and would be lost");
            return false;
        }

        OrderLevelDefinitionList();
        WriteToFile(fileName, fileType == FileDataType.Level
            ? DefinitionText.Write(LevelDefinitionList)
            : DefinitionText.Write(LevelComponentDefinitionList));
        return true;
    }

    /// <summary>Starts the level file over, empty.</summary>
    public void CreateLevelDataFile()
    {
        LevelDefinitionList = [];
        Save(FileDataType.Level);
    }

    /// <summary>Starts the component file over, empty.</summary>
    public void CreateComponentDataFile()
    {
        LevelComponentDefinitionList = [];
        Save(FileDataType.Component);
    }

    public void WriteToFile(string fileName, string json) => AtomicFile.Write(GetFilePath(fileName), json);

    /// <summary>
    /// A missing file gives an empty string and a logged error, not an exception.
    /// </summary>
    public string ReadFromFile(string fileName)
    {
        var path = GetFilePath(fileName);
        if (File.Exists(path))
            return File.ReadAllText(path);

        Log.Error("File not found!");
        return "";
    }

    public string GetFilePath(string fileName) => Path.Combine(World.Resources.Folder, fileName);

    private List<T> ReadList<T>(string resource)
    {
        try
        {
            return DefinitionText.Read<T>(World.Resources.LoadText(resource));
        }
        catch (JsonException exception)
        {
            // Rethrown with the file's path, which the JSON error lacks; resource names carry no
            // extension, so it is added here.
            throw new ContentException(GetFilePath(resource + ".txt"), exception.Message, exception);
        }
    }
}
