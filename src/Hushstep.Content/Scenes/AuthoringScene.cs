using Hushstep.Content.Screens.Tools;
using Hushstep.Content.Screens.Widgets;
using Hushstep.Content.Templates;
using Hushstep.Engine.Graphics;
using Hushstep.Game.Core;
using Hushstep.Game.Levels;
using Hushstep.Game.Tools;

namespace Hushstep.Content.Scenes;

/// <summary>The level editor, laid out for a wide window. It runs without the game's locator and services.</summary>
public static class AuthoringScene
{
    // Nearly straight down through a long lens, so that a prop hardly covers any cell but its own.
    private const float CameraPitch = 80;
    private const float CameraDistance = 60;
    private const float CameraFieldOfView = 25;

    // It brings the matrix to the middle of what the panel leaves free.
    private static readonly Vector3 CameraFocus = new(6.5f, 0, -0.3f);

    public static Template Create(LaunchOptions options) => root =>
    {
        var tools = root.AddChild("Editor");
        tools.Add<LevelDataManager>();
        tools.Add<LevelGenerator>();
        var editor = tools.Add(new LevelDefinitionSceneScript
        {
            PrefabReference = Prefabs.All,
            HitLayerMask = LayerMask.Of(Layers.Floor),
            ObjectHolder = root.AddChild("Props"),
            Camera = AddCamera(root.AddChild("Camera")),
            DataType = FileDataType.Level,
            LevelSizeX = 15,
            LevelSizeY = 25,
            LevelType = LevelType.Obstacles,
            ComponentSizeX = 5,
            ComponentSizeY = 7,
            ComponentType = ComponentType.Obstacle,
        });
        AuthoringPanel.Add(root, editor);
    };

    private static Camera AddCamera(SceneObject camera)
    {
        camera.Transform.Rotation = Space.Euler(CameraPitch, 0, 0);
        camera.Transform.Position = CameraFocus - camera.Transform.Forward * CameraDistance;
        camera.Add(new LevelDefinitionCameraScript { scrollSpeed = 40 });
        return camera.Add(
            new Camera { FieldOfView = CameraFieldOfView, Near = 2, Far = 400, Background = Palette.Night });
    }
}
