using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Hushstep.Engine.Physics;

/// <summary>Between the world and the plane that physics and navigation work on, whose y is the world's z.</summary>
public static class GroundPlane
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float y) => new(point.X, y, point.Y);

    internal static SolverVector ToSolver(this Vector3 point) => new(point.X, point.Z);

    internal static Vector3 AtHeight(this SolverVector point, float y) => new(point.X, y, point.Y);
}
