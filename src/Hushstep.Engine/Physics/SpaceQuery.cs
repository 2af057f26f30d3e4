using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Hushstep.Engine.Physics;

/// <summary>
/// Answers rays and spheres without allocating. It remembers the shapes that it last fetched from the solver's tree,
/// so a fan of rays from one point walks the tree once.
/// </summary>
internal sealed class SpaceQuery
{
    // What a ray of unlimited length is cut to.
    private const float LongestRay = 1000;

    // A ray up to this long fetches everything within its reach, for the rays that may follow it.
    private const float LongestFanRay = 6;

    // A ray that rises or falls less than this per unit runs along the ground plane.
    private const float LevelSlope = 0.01f;

    private readonly SolverWorld _solver;
    private readonly QueryReportFixtureDelegate _collect;
    private readonly List<Candidate> _nearby = [];
    private (Vector3 Min, Vector3 Max, LayerMask Mask)? _fetched;
    private LayerMask _mask;

    public SpaceQuery(SolverWorld solver)
    {
        _solver = solver;
        _collect = Collect;
    }

    /// <summary>Must follow every change to a shape.</summary>
    public void Forget() => _fetched = null;

    public RayHit? Cast(Ray ray, float maxDistance, LayerMask mask)
    {
        var length = MathF.Min(maxDistance, LongestRay);
        var candidates = length <= LongestFanRay
            ? Around(ray.Origin, length, mask)
            : Within(Vector3.Min(ray.Origin, ray.At(length)), Vector3.Max(ray.Origin, ray.At(length)), mask);

        Proxy? nearest = null;
        var (origin, run) = (ray.Origin.OnGround(), ray.Direction.OnGround());
        foreach (ref readonly var candidate in candidates)
        {
            var offset = candidate.Center - origin;
            var (aside, behind) = (MathF.Abs(Vector2.Cross(run, offset)), -Vector2.Dot(run, offset));
            if (aside > candidate.Radius || behind > candidate.Radius)
                continue;
            if (Meet(candidate.Proxy, ray, length) is { } distance)
                (nearest, length) = (candidate.Proxy, distance);
        }

        return nearest is null ? null : new RayHit(ray.At(length), length, nearest.Collider);
    }

    public void Overlap(Vector3 center, float radius, LayerMask mask, List<Collider> results)
    {
        results.Clear();
        foreach (ref readonly var candidate in Around(center, radius, mask))
        {
            if (candidate.Proxy.DistanceTo(center) <= radius)
                results.Add(candidate.Proxy.Collider);
        }
    }

    private static float? Meet(Proxy proxy, Ray ray, float length)
    {
        var side = proxy.DistanceToSide(ray, length);
        if (MathF.Abs(ray.Direction.Y) < LevelSlope || (side is { } distance && proxy.SpansHeight(ray.At(distance).Y)))
            return side;

        var top = (proxy.Top - ray.Origin.Y) / ray.Direction.Y;
        return ray.Direction.Y < 0 && top >= 0 && top <= length && proxy.DistanceTo(ray.At(top)) == 0 ? top : null;
    }

    private ReadOnlySpan<Candidate> Around(Vector3 center, float reach, LayerMask mask) =>
        Within(center - new Vector3(reach), center + new Vector3(reach), mask);

    private ReadOnlySpan<Candidate> Within(Vector3 min, Vector3 max, LayerMask mask)
    {
        if (_fetched != (min, max, mask))
        {
            (_fetched, _mask) = ((min, max, mask), mask);
            _nearby.Clear();
            var bounds = new AABB(min.ToSolver(), max.ToSolver());
            _solver.QueryAABB(_collect, ref bounds);
        }

        return CollectionsMarshal.AsSpan(_nearby);
    }

    private bool Collect(Fixture fixture)
    {
        var proxy = Proxy.Of(fixture);
        if (_mask.Contains(proxy.Collider.Object.Layer))
            _nearby.Add(new Candidate(proxy, proxy.Center.OnGround(), proxy.BoundingRadius));
        return true;
    }

    /// <summary>A shape and the circle around it, which rules most rays out.</summary>
    private readonly record struct Candidate(Proxy Proxy, Vector2 Center, float Radius);
}
