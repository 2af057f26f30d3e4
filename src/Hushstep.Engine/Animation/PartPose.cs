namespace Hushstep.Engine.Animation;

/// <summary>How far one part is from its rest: moved, turned (pitch, yaw, roll) and scaled.</summary>
public record struct PartPose(Vector3 Offset, Vector3 Angles, Vector3 Scale)
{
    public static readonly PartPose Rest = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public static PartPose Lerp(in PartPose from, in PartPose to, float amount) => new(
        Vector3.Lerp(from.Offset, to.Offset, amount),
        Vector3.Lerp(from.Angles, to.Angles, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));
}
