using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Hushstep.Engine.Physics;

/// <summary>Asks the solver's tree about rays and spheres. The question is kept in fields, so asking allocates nothing.</summary>
internal sealed class SpaceQuery
{
    // What a ray of unlimited length is cut to.
    private const float LongestRay = 1000;
    private const float ShortestRun = 0.0001f;

    // A ray that rises or falls less than this per unit runs along the ground plane.
    private const float LevelSlope = 0.01f;

    // The answer that makes the solver pass over a shape and go on.
    private const float PassOver = -1;

    private readonly SolverWorld _solver;
    private readonly RayCastReportFixtureDelegate _meetSide;
    private readonly QueryReportFixtureDelegate _collect;
    private readonly List<Proxy> _nearby = [];
    private LayerMask _mask;
    private Ray _ray;
    private float _length;
    private RayHit? _nearest;

    public SpaceQuery(SolverWorld solver)
    {
        _solver = solver;
        _meetSide = MeetSide;
        _collect = Collect;
    }

    private bool IsLevel => MathF.Abs(_ray.Direction.Y) < LevelSlope;

    public RayHit? Cast(Ray ray, float maxDistance, LayerMask mask)
    {
        (_ray, _length, _mask, _nearest) = (ray, MathF.Min(maxDistance, LongestRay), mask, null);
        var end = ray.At(_length);
        if (_length > 0 && (end - ray.Origin).WithY(0).Length() > ShortestRun)
            _solver.RayCast(_meetSide, ray.Origin.ToSolver(), end.ToSolver());
        if (!IsLevel && ray.Direction.Y < 0)
            MeetTops(end);
        return _nearest;
    }

    public void Overlap(Vector3 center, float radius, LayerMask mask, List<Collider> results)
    {
        _mask = mask;
        results.Clear();
        foreach (var proxy in Within(center - new Vector3(radius), center + new Vector3(radius)))
        {
            if (proxy.DistanceTo(center) <= radius)
                results.Add(proxy.Collider);
        }
    }

    private float MeetSide(Fixture fixture, SolverVector point, SolverVector normal, float fraction)
    {
        var proxy = Proxy.Of(fixture);
        var distance = fraction * _length;
        if (!_mask.Contains(proxy.Collider.Object.Layer) || !(IsLevel || proxy.SpansHeight(_ray.At(distance).Y)))
            return PassOver;

        Offer(proxy, distance);
        return fraction;
    }

    private void MeetTops(Vector3 end)
    {
        foreach (var proxy in Within(Vector3.Min(_ray.Origin, end), Vector3.Max(_ray.Origin, end)))
        {
            var distance = (proxy.Top - _ray.Origin.Y) / _ray.Direction.Y;
            if (distance >= 0 && distance <= _length && proxy.DistanceTo(_ray.At(distance)) == 0)
                Offer(proxy, distance);
        }
    }

    private void Offer(Proxy proxy, float distance)
    {
        if (_nearest is not { } nearest || distance < nearest.Distance)
            _nearest = new RayHit(_ray.At(distance), distance, proxy.Collider);
    }

    private List<Proxy> Within(Vector3 min, Vector3 max)
    {
        _nearby.Clear();
        var bounds = new AABB(min.ToSolver(), max.ToSolver());
        _solver.QueryAABB(_collect, ref bounds);
        return _nearby;
    }

    private bool Collect(Fixture fixture)
    {
        var proxy = Proxy.Of(fixture);
        if (_mask.Contains(proxy.Collider.Object.Layer))
            _nearby.Add(proxy);
        return true;
    }
}
