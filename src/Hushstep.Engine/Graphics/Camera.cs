namespace Hushstep.Engine.Graphics;

/// <summary>A perspective view along its object's forward direction, drawn to the screen or to a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical opening angle in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; init; } = 0.5f;

    public float Far { get; init; } = 100;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Where the picture goes; the screen when null.</summary>
    public RenderTexture? Target { get; init; }

    /// <summary>A light to use in place of the scene's sun.</summary>
    public Light? Light { get; init; }

    /// <summary>Width over height.</summary>
    public float Aspect => Target is { } target ? (float)target.Width / target.Height : World.Screen.Aspect;

    // Half the width and height of the view, one unit in front of the camera.
    private Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var onView = (screenPoint / World.Screen.Size * 2 - Vector2.One) * HalfView;
        return new Ray(Transform.Position, Vector3.Transform(new Vector3(onView, 1), Transform.Rotation).Normalized());
    }

    /// <summary>Where a point in front of the camera appears, in screen pixels.</summary>
    public Vector2 WorldToScreenPoint(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return (new Vector2(local.X, local.Y) / local.Z / HalfView + Vector2.One) / 2 * World.Screen.Size;
    }

    /// <summary>Draws the view once more, now, and returns the picture.</summary>
    public PixelSprite Capture(int width, int height) => World.Host.Capture(this, width, height);

    protected override void OnEnabled() => World.Stage.Cameras.Add(this);

    protected override void OnDisabled() => World.Stage.Cameras.Remove(this);
}
