/*
 * Drives the level editor through its own controls on a wide screen and photographs its level
 * page, then its components page.
 */
namespace Hushstep.Screenshots.Shots;

public static class EditorShots
{
    public static void Pages(Studio studio)
    {
        using var editor = new HeadlessEditor(studio.Options with { Screen = HeadlessEditor.WideScreen });
        editor.Fill("Id field", "016");
        editor.Click("Load");
        editor.Click("Set start");
        editor.ClickCell(2, 0);
        editor.Click("Add");
        // The Add is meant to fail, since level 016 is already listed; both resulting errors are
        // declared as expected.
        editor.Log.ExpectError("already in LevelDefinitionList");
        editor.Log.ExpectError("cant be added");
        editor.MovePointer(editor.PointOfCell(5, 9));
        editor.Run(0.5f);
        studio.Save("editor-level");

        editor.Click("Components");
        editor.Fill("Id field", "obstacle-6x7-a");
        editor.Click("Load");
        editor.Click("List");
        editor.Run(0.5f);
        studio.Save("editor-component");
    }
}
