namespace Hushstep.Engine.Animation;

/// <summary>How far one part is from its rest: moved, turned (pitch, yaw, roll) and scaled.</summary>
public struct PartPose(Vector3 offset, Vector3 angles, Vector3 scale)
{
    public static readonly PartPose Rest = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    // Fields, so that a motion can set one axis at a time.
    public Vector3 Offset = offset;
    public Vector3 Angles = angles;
    public Vector3 Scale = scale;

    public static PartPose Lerp(in PartPose from, in PartPose to, float amount) => new(
        Vector3.Lerp(from.Offset, to.Offset, amount),
        Vector3.Lerp(from.Angles, to.Angles, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));
}
