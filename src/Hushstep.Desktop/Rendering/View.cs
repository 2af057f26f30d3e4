using Hushstep.Engine.Graphics;

namespace Hushstep.Desktop.Rendering;

/// <summary>A camera's projection onto a picture of a given shape.</summary>
internal readonly struct View
{
    public View(Camera camera, float aspect)
    {
        (Position, Rotation, Far) = (camera.Transform.Position, camera.Transform.Rotation, camera.Far);
        HalfSize = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);

        // The one place where the engine's left-handed space meets OpenGL: depth grows along +z instead of -z.
        // Front faces therefore wind clockwise.
        var depth = Far - camera.Near;
        var projection = new Matrix4x4(
            1 / HalfSize.X, 0, 0, 0,
            0, 1 / HalfSize.Y, 0, 0,
            0, 0, (Far + camera.Near) / depth, 1,
            0, 0, -2 * Far * camera.Near / depth, 0);
        WorldToClip = Matrix4x4.CreateTranslation(-Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
            * projection;
        Frustum = new Frustum(WorldToClip);
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public float Far { get; }

    public Matrix4x4 WorldToClip { get; }

    public Frustum Frustum { get; }

    // Half the width and height of the view, one unit in front of the camera.
    private Vector2 HalfSize { get; }

    /// <summary>The box around the camera and all that it sees above the ground.</summary>
    public Bounds AboveGround()
    {
        var box = new Bounds(Position, Position);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var ray = Vector3.Transform(new Vector3(corner * HalfSize, 1), Rotation);
            box = box.Including(Position + ray * (ray.Y < 0 ? Math.Min(Far, Position.Y / -ray.Y) : Far));
        }

        return box;
    }
}
