/*
 * Spawns the authoring scene in a headless host and drives it as a user would: cells are clicked
 * at their projected screen points, and fields are filled by click, typing and Enter.
 */
using Hushstep.Content.Scenes;
using Hushstep.Engine.Input;
using Hushstep.Game.Levels;
using Hushstep.Game.Tools;
using Hushstep.Platform;

namespace Hushstep.Harness;

/// <summary>The level editor under the headless host. Saving writes to the asset folder of the options.</summary>
public sealed class HeadlessEditor : HeadlessHost
{
    public HeadlessEditor(HostOptions options)
        : base(options)
    {
        var scene = World.Spawn(AuthoringScene.Create(new LaunchOptions(new Settings(), DataFolder: "", Debug: false)));
        Script = scene.FindBelow<LevelDefinitionSceneScript>()!;
        Step(2);
    }

    public static ScreenInfo WideScreen => new(1280, 720);

    public LevelDefinitionSceneScript Script { get; }

    public int[,] Matrix => Script.DataMatrix;

    /// <summary>
    /// The grid is taken from the current matrix at each call, so a changed matrix is followed. The
    /// cell's place is put at height 0 before the editor's own camera projects it.
    /// </summary>
    public Vector2 PointOfCell(int x, int y) =>
        Script.Camera.WorldToScreenPoint(LevelGrid.Of(Matrix).ToWorld(new Cell(x, y)).WithY(0));

    public void ClickCell(int x, int y, PointerButton button = PointerButton.Primary) => Tap(PointOfCell(x, y), button);

    /// <summary>Replaces the text of a field.</summary>
    public void Fill(string field, string text)
    {
        Click(field);
        Type(text);
        PressKey(Key.Enter);
    }
}
