namespace Hushstep.Engine.Physics;

/// <summary>
/// An upright shape that rays and contacts can meet. It follows its object's position, yaw and scale.
/// </summary>
public abstract class Collider : Component
{
    private Proxy? _proxy;

    /// <summary>A trigger stops nothing; it reports what enters and leaves it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center { get; init; }

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>The ground that the shape covers, as a rectangle over x and z.</summary>
    public abstract Rect Footprint { get; }

    /// <summary>Half the shape's size along its own axes, in world units.</summary>
    internal abstract Vector3 Extents { get; }

    /// <summary>The body on this object or the nearest above it.</summary>
    internal RigidBody? Body { get; private set; }

    /// <summary>True while rays and contacts can meet the shape.</summary>
    internal bool IsPresent => IsLive && Body?.DetectCollisions != false;

    /// <summary>Tells the solver that the shape, or what it may meet, has changed.</summary>
    internal void Touch() => _proxy?.MarkStale();

    protected override void OnCreated()
    {
        Body = Object.FindAbove<RigidBody>();
        _proxy = World.Physics.CreateProxy(this);
        Body?.Attach(_proxy);
        Transform.Invalidated += Touch;
        Object.LayerChanged += Touch;
    }

    protected override void OnEnabled()
    {
        World.Physics.Colliders.Add(this);
        Touch();
    }

    protected override void OnDisabled()
    {
        World.Physics.Colliders.Remove(this);

        // At once, so that an object hidden and shown within one step enters its triggers anew.
        _proxy?.Withdraw();
    }

    protected override void OnDestroyed() => _proxy?.Remove();
}
