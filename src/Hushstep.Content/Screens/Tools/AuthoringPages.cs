/*
 * Lays out the pages on which levels and components are loaded, resized, generated, listed and
 * stored. Each page begins with StartPage, which makes the id and size rows and a DefinitionForm.
 * The same FormRows then hands out the rows below, so the order of calls is the order on screen.
 * Buttons act on the editor directly, except those that need a width and a height, which go
 * through the form's RunWithSize.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Game.Levels;
using Hushstep.Game.Tools;

namespace Hushstep.Content.Screens.Tools;

/// <summary>The two pages of the level editor's panel: one for levels and one for components.</summary>
internal static class AuthoringPages
{
    /// <summary>
    /// Leaves room for the tab row, which ends 90 units down: a margin of 24 and a row height of
    /// 66.
    /// </summary>
    private const float TabsHeight = 96;

    public static void AddLevelPage(SceneObject panel, LevelDefinitionSceneScript editor)
    {
        var (rows, form) = StartPage(panel, editor, FileDataType.Level, load: editor.LoadLevelWithId);
        Kinds(rows, "Kind", () => editor.LevelType, kind => editor.LevelType = kind,
            ("Corridor", LevelType.Corridor), ("Obstacles", LevelType.Obstacles), ("None", LevelType.None));
        // The two rows act as one choice, since both read and set LevelType: picking a kind in one
        // puts out the light in the other.
        Kinds(rows, "", () => editor.LevelType, kind => editor.LevelType = kind,
            ("Small rooms", LevelType.SmallRooms), ("Connected rooms", LevelType.ConnectedRooms));

        rows.Break();
        Commands(rows, ("Previous", editor.LoadPreviousLevel), ("Next", editor.LoadNextLevel));
        var places = rows.Next(1, 1);
        Kit.Button(rows.Parent, "Generate", Palette.Skins, places[0], () => form.RunWithSize(editor.GenerateNewLevel));
        AuthoringPanel.Choice(
            rows.Parent, "Set start", places[1], () => editor.IsSettingStart, editor.SetPlayerStartPosition);

        rows.Break();
        StoreCommands(
            rows,
            editor.AddLevelToDataDefinition,
            editor.RemoveLevelDataDefinition,
            editor.PrintLevelHierarchy,
            editor.SaveLevelDataDefinition);
    }

    public static void AddComponentPage(SceneObject panel, LevelDefinitionSceneScript editor)
    {
        var (rows, form) = StartPage(panel, editor, FileDataType.Component, load: editor.LoadComponentWithId);
        Kinds(rows, "Kind", () => editor.ComponentType, kind => editor.ComponentType = kind,
            ("Room fill", ComponentType.RoomFill), ("Obstacle", ComponentType.Obstacle), ("None", ComponentType.None));

        rows.Break();
        var place = rows.Next(1)[0];
        Kit.Button(rows.Parent, "New", Palette.Skins, place, () => form.RunWithSize(editor.GenerateNewClearComponent));

        rows.Break();
        StoreCommands(
            rows,
            editor.AddComponentToDataDefinition,
            editor.RemoveComponentFromDataDefinition,
            editor.PrintComponentHierarchy,
            editor.SaveComponentDataDefinitions);
    }

    private static (FormRows Rows, DefinitionForm Form) StartPage(
        SceneObject panel, LevelDefinitionSceneScript editor, FileDataType type, Action load)
    {
        var page = Kit.Group(panel, $"{type} page", Place.Inset(top: TabsHeight));
        var rows = new FormRows(page);
        // The odd share lines up the two buttons at the right. Beside its caption the id row has
        // 532 units for 3.06 shares, which gives the field about 358 and Load 174. The size row
        // has 522 for three shares, so 174 each, and its two fields with the gap of 10 also make
        // 358.
        var idRow = rows.Next("Id", 2.06f, 1);
        var sizeRow = rows.Next("Size", 1, 1, 1);
        var form = page.Add(new DefinitionForm
        {
            Editor = editor,
            DataType = type,
            Id = Kit.Input(page, "Id field", idRow[0]),
            Width = Kit.Input(page, "Width", sizeRow[0], placeholder: "width"),
            Height = Kit.Input(page, "Height", sizeRow[1], placeholder: "height"),
        });
        Kit.Button(page, "Load", Palette.Plain, idRow[1], load);
        Kit.Button(page, "Resize", Palette.Plain, sizeRow[2], () => form.RunWithSize(editor.UpdateSize));
        // Two rows are already taken from these, so the caller's next row is the third.
        return (rows, form);
    }

    private static void Kinds<T>(FormRows rows, string caption, Func<T> get, Action<T> set, params (string, T)[] kinds)
        where T : Enum
    {
        // Zip stops at the shorter list, so the shares are counted from the kinds and none is
        // dropped. Equals is used because C# has no == for a type parameter that is only known to
        // be an Enum.
        foreach (var ((text, kind), place) in kinds.Zip(rows.Next(caption, EqualShares(kinds.Length))))
            AuthoringPanel.Choice(rows.Parent, text, place, () => get().Equals(kind), () => set(kind));
    }

    private static void Commands(FormRows rows, params (string, Action)[] commands)
    {
        foreach (var ((text, command), place) in commands.Zip(rows.Next(EqualShares(commands.Length))))
            Kit.Button(rows.Parent, text, Palette.Plain, place, command);
    }

    /// <summary>
    /// The parameters come in another order than the buttons, and all four have the same type, so
    /// the compiler can't tell when two are swapped.
    /// </summary>
    private static void StoreCommands(FormRows rows, Action add, Action remove, Action list, Action save)
    {
        var places = rows.Next(1, 1, 1, 1);
        Kit.Button(rows.Parent, "List", Palette.Plain, places[0], list);
        Kit.Button(rows.Parent, "Remove", Palette.Danger, places[1], remove);
        Kit.Button(rows.Parent, "Add", Palette.Plain, places[2], add);
        Kit.Button(rows.Parent, "Save", Palette.Go, places[3], save);
    }

    private static float[] EqualShares(int count) => [.. Enumerable.Repeat(1f, count)];
}
