namespace Hushstep.Engine.Animation;

/// <summary>Poses the parts, which start at rest, for the share <paramref name="phase"/> of a state's length.</summary>
public delegate void Motion(float phase, Span<PartPose> parts);

/// <summary>One movement of an <see cref="Animator"/>. Unless it loops, it holds its last pose.</summary>
public sealed record AnimationState(string Name, float Seconds, Motion Motion)
{
    public bool Loops { get; init; }

    /// <summary>How long the pose before it takes to blend into this one.</summary>
    public float FadeIn { get; init; }
}
