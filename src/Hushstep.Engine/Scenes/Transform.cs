namespace Hushstep.Engine.Scenes;

/// <summary>Where an object stands, how it is turned and how large it is: locally, and in the world.</summary>
public sealed class Transform
{
    private Matrix4x4 _toWorld;
    private Quaternion _rotation;
    private bool _isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised at the first change since the world position was last read, its own or a parent's.</summary>
    internal event Action? Invalidated;

    public SceneObject Object { get; }

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = (Parent?.InverseTransformPoint(value) ?? value) - Anchor;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The product of the local scales from the root down.</summary>
    public Vector3 Scale => (Parent?.Scale ?? Vector3.One) * LocalScale;

    /// <summary>The heading in degrees, within [0, 360). Setting it also stands the object upright.</summary>
    public float Yaw
    {
        get => Rotation.Yaw();
        set => Rotation = Space.Euler(0, value, 0);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Refresh();
            return ref _toWorld;
        }
    }

    /// <summary>The point in the parent that <see cref="LocalPosition"/> is measured from. Interface layout sets it.</summary>
    internal Vector3 Anchor { get; set => Change(ref field, value); }

    private Transform? Parent => Object.Parent?.Transform;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A world point in this object's space; the origin when the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(point, toLocal) : Vector3.Zero;

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) => LocalRotation =
        Quaternion.Normalize(LocalRotation * Quaternion.CreateFromAxisAngle(localAxis, float.DegreesToRadians(degrees)));

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_isStale)
            return;

        _isStale = true;
        Invalidated?.Invoke();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        Invalidate();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;

        _toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _toWorld.Translation = Anchor + LocalPosition;
        _rotation = LocalRotation;
        if (Parent is { } parent)
        {
            _toWorld *= parent.ToWorld;
            _rotation = parent._rotation * _rotation;
        }

        _isStale = false;
    }
}
