using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models;

/// <summary>Cameras that picture a figure from the front, in a light of their own and on a clear background.</summary>
public static class Portrait
{
    private const float OpeningAngle = 20;
    private const float Downward = 11;

    /// <summary>Far enough from any level that neither sees the other, at the height where characters stand.</summary>
    public static Vector3 StagePosition { get; } = new(300, -Model.FloorY, 0);

    /// <summary>
    /// Adds a camera that frames, head to toe, a skin model that stands on the origin of <paramref name="stage"/>
    /// at yaw 0. The picture should be about square.
    /// </summary>
    public static Camera FullFigure(SceneObject stage, RenderTexture target) =>
        AddCamera(stage, target, centerHeight: 0.78f, viewHeight: 1.9f);

    /// <summary>Like <see cref="FullFigure"/>, as close as the tallest hat allows.</summary>
    internal static Camera CloseUp(SceneObject stage, RenderTexture target) =>
        AddCamera(stage, target, centerHeight: 0.78f, viewHeight: 1.74f);

    private static Camera AddCamera(SceneObject stage, RenderTexture target, float centerHeight, float viewHeight)
    {
        var distance = viewHeight / 2 / MathF.Tan(float.DegreesToRadians(OpeningAngle / 2));
        var eye = stage.AddChild("Portrait camera");
        eye.Transform.LocalRotation = Space.Euler(Downward, 180, 0);
        eye.Transform.LocalPosition = new Vector3(0, Model.FloorY + centerHeight, 0)
            - Vector3.Transform(Vector3.UnitZ, eye.Transform.LocalRotation) * distance;
        return eye.Add(new Camera
        {
            FieldOfView = OpeningAngle,
            Near = distance / 2,
            Far = distance * 1.5f,
            Background = Color.Clear,
            Target = target,
            Light = Lighting.Portrait(stage),
        });
    }
}
