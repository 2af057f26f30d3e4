namespace Hushstep.Engine.Animation;

/// <summary>A way into the state <paramref name="To"/>, taken when all its conditions hold.</summary>
public sealed record Transition(AnimationState To)
{
    /// <summary>
    /// A trigger, or a flag whose raising counts as one. It cuts into any state, and restarts <see cref="To"/>.
    /// A transition without one waits for a state that does not loop to play out.
    /// </summary>
    public AnimatorParameter? On { get; init; }

    /// <summary>A flag that must be up.</summary>
    public AnimatorParameter? While { get; init; }
}
