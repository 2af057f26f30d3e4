using Hushstep.Engine.UI;
using Hushstep.Game.Core;

namespace Hushstep.Game.Tools;

/// <summary>A row that sets the player's level number, without saving it.</summary>
public sealed class LevelCheat : Component
{
    public required InputField inputField { get; init; }

    private static PlayerData Player => Toolbox.instance.playerData;

    public void inputField_ValueChange(string text)
    {
        if (int.TryParse(text, out var level))
            Player.level = level;
        else
            Log.Error($"The level '{text}' is not in the format of a whole number");
    }

    public void button_Plus() => Step(1);

    public void button_Minus() => Step(-1);

    protected override void OnFirstFrame() => ShowLevel();

    // Also when the row is hidden and shown again, or a level is won under it.
    protected override void OnFrame()
    {
        if (!inputField.HasKeyboard && !(int.TryParse(inputField.Text, out var shown) && shown == Player.level))
            ShowLevel();
    }

    private void Step(int by)
    {
        Player.level += by;
        ShowLevel();
    }

    private void ShowLevel() => inputField.SetTextWithoutNotify($"{Player.level}");
}
