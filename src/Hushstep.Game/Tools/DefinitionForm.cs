using Hushstep.Engine.UI;
using Hushstep.Game.Levels;

namespace Hushstep.Game.Tools;

/// <summary>Keeps the id and size fields of one page of the level editor's panel in step with its settings.</summary>
public sealed class DefinitionForm : Component
{
    public required LevelDefinitionSceneScript Editor { get; init; }

    public required FileDataType DataType { get; init; }

    public required InputField Id { get; init; }

    public required InputField Width { get; init; }

    public required InputField Height { get; init; }

    private bool IsLevel => DataType == FileDataType.Level;

    /// <summary>Hands the typed size to the editor and runs a command that uses it, unless it is not a size.</summary>
    public void RunWithSize(Action command)
    {
        if (!TryRead(Width, out var width) || !TryRead(Height, out var height))
            return;

        if (IsLevel)
            (Editor.LevelSizeX, Editor.LevelSizeY) = (width, height);
        else
            (Editor.ComponentSizeX, Editor.ComponentSizeY) = (width, height);
        command();
    }

    protected override void OnCreated()
    {
        Id.ValueChanged = id => _ = IsLevel ? Editor.LevelId = id.Trim() : Editor.ComponentId = id.Trim();
        Editor.MatrixReplaced += ShowSettings;
    }

    private static bool TryRead(InputField field, out int size)
    {
        var isNumber = int.TryParse(field.Text, out size);
        if (!isNumber)
            Log.Error($"{field.Object.Name} must be a whole number, not \"{field.Text}\"");
        return isNumber;
    }

    private void ShowSettings()
    {
        Object.SetActive(Editor.DataType == DataType);
        Id.SetTextWithoutNotify(IsLevel ? Editor.LevelId : Editor.ComponentId);
        Width.SetTextWithoutNotify(Editor.DataMatrix.Width.ToString());
        Height.SetTextWithoutNotify(Editor.DataMatrix.Height.ToString());
    }
}
