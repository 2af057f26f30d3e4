/*
 * Derives the box's half size from Size and the object's scale, and from that the axis-aligned
 * ground rectangle that encloses it at its present yaw.
 */
namespace Hushstep.Engine.Physics;

/// <summary>An upright box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Touch();
        }
    } = Vector3.One;

    public override Rect Footprint
    {
        get
        {
            var extents = Extents;
            // At 45 degrees of yaw a unit box reaches 0.5 * 0.707 + 0.5 * 0.707 = 0.707 along x.
            var reach = Vector3.Abs(Transform.Right) * extents.X + Vector3.Abs(Transform.Forward) * extents.Z;
            return new Rect((WorldCenter - reach).OnGround(), 2 * reach.OnGround());
        }
    }

    internal override Vector3 Extents => Vector3.Abs(Size * Transform.Scale) / 2;
}
