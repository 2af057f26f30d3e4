/*
 * Builds a scene that measures how the renderer copes with many props. Create places a tilted
 * camera, then a card with three number fields and two buttons, and hands these to a
 * GraphicTestSceneManager, which does the rest. The frame rate meter comes only with debug mode.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Content.Templates;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.Tools;

namespace Hushstep.Content.Scenes;

/// <summary>The test of drawing load: a view of the whole grid, over a panel with the three counts.</summary>
public static class GraphicsScene
{
    /// <summary>
    /// The fields are 300 wide, so this pitch leaves 30 between neighbours.
    /// </summary>
    private const float ColumnWidth = 330;

    // Half the width of the view, one unit ahead, that just takes in the grid's nearest row.
    private const float HalfViewWidth = 0.19f;

    public static Template Create(LaunchOptions options) => root =>
    {
        AddCamera(root.AddChild("Camera", new Vector3(0, 43, -24.3f)));

        var canvas = root.AddChild("Canvas");
        canvas.AddCanvas();
        var panel = Kit.Card(canvas, "Counts", Place.Bottom(0, 215, 1040, 390)).Object;
        root.AddChild("Grid").Add(new GraphicTestSceneManager
        {
            PrefabReference = Prefabs.All,
            WallsInput = CountField(panel, "Walls", -ColumnWidth),
            BushInput = CountField(panel, "Bushes", 0),
            BasicCubeInput = CountField(panel, "Cubes", ColumnWidth),
            CreateButton = Kit.Button(panel, "CREATE", Palette.Go, Place.Bottom(-248, 100, 465, 130)),
            DeleteButton = Kit.Button(panel, "DELETE", Palette.Danger, Place.Bottom(248, 100, 465, 130)),
        });

        if (options.Debug)
            root.World.Spawn(Prefabs.All.FpsMeter, root);
    };

    private static void AddCamera(SceneObject camera)
    {
        // Dividing by the aspect turns the half width into a half height. At 9:16 that is 0.19 /
        // 0.5625 = 0.338, a field of view of about 37 degrees; at 1:2 it is 0.38, about 42
        // degrees, so a narrower window still takes in the row. A wider one keeps the 9:16 angle.
        var halfViewHeight = HalfViewWidth / Math.Min(camera.World.Screen.Aspect, 9f / 16);
        camera.Transform.Rotation = Space.Euler(pitch: 65, yaw: 0, roll: 0);
        camera.Add(new Camera
        {
            FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfViewHeight)),
            Background = Palette.Night,
        });
    }

    private static InputField CountField(SceneObject panel, string title, float x)
    {
        Kit.Label(panel, title, 44, Place.Top(x, 55, 300, 60));
        var field = Kit.Input(panel, $"{title}Input", Place.Top(x, 140, 300, 100), InputKind.Integer);
        // The field holds a valid number before anything is typed.
        field.Text = "0";
        return field;
    }
}
