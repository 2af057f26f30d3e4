using Hushstep.Engine.Graphics;

namespace Hushstep.Content.Models;

/// <summary>Pictures a figure from the front, in a light of its own and on a clear background.</summary>
public static class Portrait
{
    /// <summary>How much of the world the picture shows from top to bottom, and the height of its middle.</summary>
    internal const float ViewHeight = 1.9f, CenterHeight = 0.76f;

    private const float OpeningAngle = 20;
    private const float Downward = 11;

    /// <summary>Far enough from any level that neither sees the other, at the height where characters stand.</summary>
    public static Vector3 StagePosition { get; } = new(300, -Model.FloorY, 0);

    /// <summary>
    /// Adds a camera that frames, head to toe, a skin model that stands on the origin of <paramref name="stage"/>
    /// at yaw 0. The picture should be about square.
    /// </summary>
    public static Camera FullFigure(SceneObject stage, RenderTexture target)
    {
        var distance = ViewHeight / 2 / MathF.Tan(float.DegreesToRadians(OpeningAngle / 2));
        var eye = stage.AddChild("Portrait camera");
        eye.Transform.LocalRotation = Space.Euler(Downward, 180, 0);
        eye.Transform.LocalPosition = new Vector3(0, Model.FloorY + CenterHeight, 0)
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
