/*
 * Gives the cylinder one extent for all three axes, so its footprint is a square whose size
 * ignores yaw.
 */
namespace Hushstep.Engine.Physics;

/// <summary>An upright cylinder, as tall as it is wide.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    public override Rect Footprint
    {
        get
        {
            var reach = Extents.OnGround();
            return new Rect(WorldCenter.OnGround() - reach, 2 * reach);
        }
    }

    internal override Vector3 Extents
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            // Radius 0.5 at scale (1, 3, 2) gives 1: height scale is ignored.
            return new Vector3(Radius * MathF.Max(scale.X, scale.Z));
        }
    }
}
