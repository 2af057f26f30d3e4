using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector3 = System.Numerics.Vector3;

namespace Hushstep.Engine.Physics;

/// <summary>
/// A collider's stand-in in the solver. It is brought up to date only when a solve or a query needs it.
/// </summary>
internal sealed class Proxy
{
    // The solver cannot make a polygon of anything thinner.
    private const float SmallestExtent = 0.01f;

    private readonly List<Proxy> _staleProxies;
    private readonly Body _body;
    private readonly Fixture _fixture;
    private bool _isStale;
    private Vector3 _extents = new(0.5f);

    public Proxy(Collider collider, SolverWorld solver, List<Proxy> staleProxies)
    {
        Collider = collider;
        _staleProxies = staleProxies;
        IsHull = !collider.IsTrigger && collider.Body is { IsKinematic: false } body && body.Object == collider.Object;

        // The solver pairs nothing that is not dynamic, and a trigger must notice whatever is carried into it.
        _body = new Body
        {
            BodyType = IsHull || collider.IsTrigger ? BodyType.Dynamic : BodyType.Static,
            FixedRotation = true,
            SleepingAllowed = false,
            IsBullet = IsHull,
        };
        _fixture = _body.CreateFixture(collider is CircleCollider
            ? new CircleShape(_extents.X, density: 0)
            : new PolygonShape(Corners(), density: 0));
        _fixture.IsSensor = collider.IsTrigger;
        _fixture.CollidesWith = (Category)LayerMask.All.Bits;
        _fixture.Friction = 0;
        _fixture.Restitution = IsHull ? collider.Body!.Bounciness : 0;
        _fixture.Tag = this;
        solver.Add(_body);
        Withdraw();
    }

    public Collider Collider { get; }

    /// <summary>The solver moves this shape, and its rigid body's object follows.</summary>
    public bool IsHull { get; }

    public bool IsInSolver => _body.Enabled;

    public Vector3 Center { get; private set; }

    public float BoundingRadius => _extents.OnGround().Length();

    public float Top => Center.Y + _extents.Y;

    public Vector3 Velocity
    {
        get => _body.LinearVelocity.AtHeight(0);
        set => _body.LinearVelocity = value.ToSolver();
    }

    public static Proxy Of(Fixture fixture) => (Proxy)fixture.Tag;

    public bool SpansHeight(float y) => MathF.Abs(y - Center.Y) <= _extents.Y;

    /// <summary>How far a point is from the shape, along the ground; 0 inside it.</summary>
    public float DistanceTo(Vector3 point)
    {
        if (Collider is CircleCollider)
            return MathF.Max(0, (point - Center).WithY(0).Length() - _extents.X);

        var local = _body.GetLocalPoint(point.ToSolver()).AtHeight(0);
        return Vector3.Max(Vector3.Abs(local) - _extents, Vector3.Zero).Length();
    }

    /// <summary>How far along a ray its shadow on the ground enters the shape, if it does within a length.</summary>
    public float? DistanceToSide(Ray ray, float length)
    {
        var (origin, unitAhead) = (ray.Origin.ToSolver(), ray.At(1).ToSolver());
        var input = new RayCastInput { Point1 = origin, Point2 = unitAhead, MaxFraction = length };
        return _fixture.RayCast(out var output, ref input, childIndex: 0) ? output.Fraction : null;
    }

    /// <summary>How far the last solve has moved the shape.</summary>
    public Vector3 TakeTravel()
    {
        var before = Center;
        Center = _body.Position.AtHeight(Center.Y);
        return Center - before;
    }

    public void MarkStale()
    {
        if (!_isStale)
            _staleProxies.Add(this);
        _isStale = true;
    }

    /// <summary>Ends its contacts now. If the collider is still there at the next solve, they begin afresh.</summary>
    public void Withdraw()
    {
        _body.Enabled = false;
        MarkStale();
    }

    public void Remove() => _body.World.Remove(_body);

    public void Refresh()
    {
        _isStale = false;
        if (Collider.IsDestroyed)
            return;

        // Reading the transform also re-arms its notice of change, so it comes before any way out.
        Center = Collider.WorldCenter;
        var extents = Collider.Extents;
        if (!Collider.IsPresent || MathF.Min(extents.X, extents.Z) < SmallestExtent)
        {
            _body.Enabled = false;
            return;
        }

        Resize(extents);
        _body.Enabled = true;

        // The reporter does the filtering. A change of category only makes the solver ask it again.
        _fixture.CollisionCategories = (Category)LayerMask.Of(Collider.Object.Layer).Bits;

        // Yaw runs clockwise seen from above, the solver's angle the other way.
        var angle = Collider is CircleCollider ? 0 : -float.DegreesToRadians(Collider.Transform.Yaw);
        _body.SetTransform(Center.ToSolver(), angle);
    }

    // The shape is changed in place: a new fixture would leave and enter every trigger that it stands in.
    private void Resize(Vector3 extents)
    {
        if (extents == _extents)
            return;

        _extents = extents;
        if (_fixture.Shape is PolygonShape polygon)
            polygon.Vertices = Corners();
        else
            _fixture.Shape.Radius = extents.X;
    }

    private Vertices Corners() => PolygonTools.CreateRectangle(_extents.X, _extents.Z);
}
