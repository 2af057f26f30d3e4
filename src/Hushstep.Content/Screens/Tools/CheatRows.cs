/*
 * Builds rows of developer settings on a card that the caller supplies: a level number to type or
 * step, and two enemy counts to step. Add stacks them through AddLevel and AddValue, which get
 * their frame from Row and their buttons from Steppers. The values are not kept here: LevelCheat
 * and UiSetterValueScript receive the widgets.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.Tools;

namespace Hushstep.Content.Screens.Tools;

/// <summary>The developers' rows, shared by the cheat screen and the playtest scene's pause menu.</summary>
internal static class CheatRows
{
    public const float Pitch = 150;

    private const float Width = 840;

    /// <summary>The level row and the two guard counts, the first of them that far below the card's top.</summary>
    public static void Add(SceneObject card, float down)
    {
        // Offsets run to a row's centre: a caller's 115 puts the rows at 115, 265 and 415, and a
        // fourth would go at 565.
        AddLevel(card, down);
        AddValue(card, down + Pitch, ECheatSetting.BasicEnemyCount, baseValue: 4);
        AddValue(card, down + 2 * Pitch, ECheatSetting.ShieldEnemyCount, baseValue: 1);
    }

    public static (SceneObject Row, Label Name) Row(SceneObject card, string name, float down)
    {
        var row = Kit.Group(card, $"{name} row", Place.Top(0, down, Width, Pitch));
        // The inset leaves the name 390 of the 840 units, clear of the controls, which take 420 at
        // the right.
        return (row, Kit.Label(row, name, 46, Place.Inset(right: 450), align: Anchor.Left));
    }

    private static void AddLevel(SceneObject card, float down)
    {
        var (row, _) = Row(card, "Level", down);
        var field = Kit.Input(row, "Level field", Place.Right(210, 0, 180, 104), InputKind.Integer);
        field.Label.Alignment = Anchor.Center;
        var cheat = row.Add(new LevelCheat { inputField = field });
        // The cheat needs the field and the field's event needs the cheat, so the event is
        // attached last.
        field.ValueChanged = cheat.inputField_ValueChange;
        var (minus, plus) = Steppers(row, "Level");
        (minus.Clicked, plus.Clicked) = (cheat.button_Minus, cheat.button_Plus);
    }

    private static void AddValue(SceneObject card, float down, ECheatSetting id, float baseValue)
    {
        var (row, name) = Row(card, $"{id}", down);
        var well = Kit.Well(row, "Value", Place.Right(210, 0, 180, 104), radius: 24).Object;
        var (minus, plus) = Steppers(row, $"{id}");
        row.Add(new UiSetterValueScript
        {
            id = id,
            BaseValue = baseValue,
            StepValue = 1,
            NameText = name,
            ValueText = Kit.Label(well, "", 52, Place.Fill(14)),
            MinusButton = minus,
            PlusButton = plus,
        });
    }

    /// <summary>
    /// Measured from the right edge, plus fills 0 to 108 and minus 312 to 420, with the value's box
    /// between them at 120 to 300.
    /// </summary>
    private static (Button Minus, Button Plus) Steppers(SceneObject row, string name) => (
        Kit.IconButton(row, $"{name} minus", Icons.Minus, Palette.Plain, Place.Right(366, 0, 108, 112)),
        Kit.IconButton(row, $"{name} plus", Icons.Plus, Palette.Plain, Place.Right(54, 0, 108, 112)));
}
