using Hushstep.Engine.Graphics;

namespace Hushstep.Game.Guards;

// The cone on the floor: a fan of rays cut short by obstacles, whose edges are found by bisection.
public sealed partial class FieldOfView
{
    private readonly Mesh viewMesh = new("ViewMesh") { IsDynamic = true };
    private readonly List<Vector3> _rim = [];

    /// <summary>Shows the cone. Its object must face the way the guard does.</summary>
    public required MeshRenderer fovRenderer { get; init; }

    /// <summary>Rays per degree.</summary>
    public required float MeshResolution { get; init; }

    public required int EdgeResolveIterations { get; init; }

    /// <summary>Neighbouring rays whose lengths differ by more than this have an edge between them.</summary>
    public required float EdgeDstThreshold { get; init; }

    /// <summary>The cone's outline in the world, its apex first.</summary>
    public Vector3[] GetFovTest()
    {
        TraceRim();
        return [Transform.Position, .. _rim];
    }

    private void DrawFieldOfView()
    {
        TraceRim();
        Matrix4x4.Invert(Transform.ToWorld, out var toLocal);
        viewMesh.Clear();
        var apex = viewMesh.AddVertex(new Vertex(Vector3.Zero, Vector3.UnitY, Color.White));
        foreach (var point in _rim)
        {
            var vertex = viewMesh.AddVertex(new Vertex(Vector3.Transform(point, toLocal), Vector3.UnitY, Color.White));
            if (vertex > apex + 1)
                viewMesh.AddTriangle(apex, vertex - 1, vertex);
        }
    }

    private void TraceRim()
    {
        var stepCount = (Angle * MeshResolution).RoundToInt();
        var firstYaw = Transform.Yaw - Angle / 2;
        var previous = ViewCast(firstYaw);
        _rim.Clear();
        _rim.Add(previous.point);
        for (var i = 1; i <= stepCount; i++)
        {
            var ray = ViewCast(firstYaw + Angle / stepCount * i);
            if (previous.hit != ray.hit || (ray.hit && !AreAboutAsLong(previous, ray)))
            {
                var edge = FindEdge(previous, ray);
                if (edge.pointA is { } near)
                    _rim.Add(near);
                if (edge.pointB is { } far)
                    _rim.Add(far);
            }

            _rim.Add(ray.point);
            previous = ray;
        }
    }

    private ViewCastInfo ViewCast(float globalAngle)
    {
        var (origin, direction) = (Transform.Position, Space.Direction(globalAngle));
        return World.Physics.Raycast(origin, direction, Radius, ObstaclesMask, out var hit)
            ? new ViewCastInfo(true, hit.Point, hit.Distance, globalAngle)
            : new ViewCastInfo(false, origin + direction * Radius, Radius, globalAngle);
    }

    private EdgeInfo FindEdge(ViewCastInfo minViewCast, ViewCastInfo maxViewCast)
    {
        var (minAngle, maxAngle) = (minViewCast.angle, maxViewCast.angle);
        Vector3? minPoint = null, maxPoint = null;
        for (var i = 0; i < EdgeResolveIterations; i++)
        {
            var ray = ViewCast((minAngle + maxAngle) / 2);
            if (ray.hit == minViewCast.hit && AreAboutAsLong(minViewCast, ray))
                (minAngle, minPoint) = (ray.angle, ray.point);
            else
                (maxAngle, maxPoint) = (ray.angle, ray.point);
        }

        return new EdgeInfo(minPoint, maxPoint);
    }

    private bool AreAboutAsLong(ViewCastInfo a, ViewCastInfo b) => Math.Abs(a.dst - b.dst) <= EdgeDstThreshold;

    private readonly record struct ViewCastInfo(bool hit, Vector3 point, float dst, float angle);

    /// <summary>The last points found on either side of an edge; a side may have none.</summary>
    private readonly record struct EdgeInfo(Vector3? pointA, Vector3? pointB);
}
