namespace Hushstep.Engine.Physics;

/// <summary>
/// Moves its object by velocity. The solid collider on the same object stops it at whatever stands still, however
/// fast it goes. Two moving bodies report their touch but do not push each other, and a body never spins.
/// </summary>
public sealed class RigidBody : Component
{
    private const float Gravity = 20;

    // Slower than this, a body is at rest; drag alone would let it creep for ever.
    private const float RestSpeed = 0.02f;
    private const float SlowestBounce = 1;

    private readonly List<Proxy> _proxies = [];
    private Proxy? _hull;
    private Vector3? _requestedMove;

    public float Mass { get; init; } = 1;

    /// <summary>How fast it slows along the ground: a push carries it its first speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its speed that it keeps when it rebounds from the ground or a wall.</summary>
    public float Bounciness { get; init; }

    /// <summary>The height of its origin when it lies on the ground.</summary>
    public float RestHeight { get; init; } = 0.15f;

    /// <summary>A kinematic body ignores velocity and gravity, and goes only where it is put.</summary>
    public bool IsKinematic { get; init; }

    /// <summary>Lost when the object is deactivated.</summary>
    public Vector3 Velocity { get; set; }

    public bool UseGravity { get; set; }

    /// <summary>Off, no ray or contact meets its colliders.</summary>
    public bool DetectCollisions
    {
        get;
        set
        {
            field = value;
            TouchColliders();
        }
    } = true;

    /// <summary>An object whose colliders it passes through, those of its children included.</summary>
    public SceneObject? IgnoredObject
    {
        get;
        set
        {
            field = value;
            _proxies.ForEach(static proxy => proxy.Withdraw());
        }
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>
    /// Moves the body in the next physics step by the way from where it is now to there, so that a move made meanwhile,
    /// such as its agent's stride, is kept rather than undone. Of several requests the last one counts.
    /// </summary>
    public void MovePosition(Vector3 position) => _requestedMove = position - Transform.Position;

    internal void Attach(Proxy proxy)
    {
        _proxies.Add(proxy);
        if (proxy.IsHull)
            _hull = proxy;
    }

    internal bool Ignores(Collider collider)
    {
        for (var holder = collider.Object; holder is not null; holder = holder.Parent)
        {
            if (holder == IgnoredObject)
                return true;
        }

        return false;
    }

    internal void BeforeSolve(float deltaTime)
    {
        if (_requestedMove is { } move)
            Transform.Position += move;
        _requestedMove = null;
        if (IsKinematic)
            return;

        var slide = Velocity.WithY(0) / (1 + Drag * deltaTime);
        if (slide.Length() < RestSpeed)
            slide = Vector3.Zero;
        Velocity = slide.WithY(UseGravity ? Velocity.Y - Gravity * deltaTime : Velocity.Y);
        if (_hull is not null)
            _hull.Velocity = slide;
    }

    internal void AfterSolve(float deltaTime)
    {
        if (IsKinematic)
            return;

        var travel = Velocity * deltaTime;
        if (_hull is { IsInSolver: true })
        {
            travel = _hull.TakeTravel().WithY(travel.Y);
            Velocity = _hull.Velocity.WithY(Velocity.Y);
        }

        if (travel != Vector3.Zero)
            Transform.Position = BounceOffGround(Transform.Position + travel);
    }

    protected override void OnEnabled() => World.Physics.Bodies.Add(this);

    protected override void OnDisabled()
    {
        World.Physics.Bodies.Remove(this);
        Velocity = Vector3.Zero;
        _requestedMove = null;
    }

    private Vector3 BounceOffGround(Vector3 position)
    {
        if (!UseGravity || position.Y > RestHeight || Velocity.Y > 0)
            return position;

        var rebound = -Velocity.Y * Bounciness;
        Velocity = Velocity.WithY(rebound < SlowestBounce ? 0 : rebound);
        return position.WithY(RestHeight);
    }

    private void TouchColliders() => _proxies.ForEach(static proxy => proxy.MarkStale());
}
