namespace Hushstep.Engine.Animation;

/// <summary>The name of a flag or trigger through which rules steer an <see cref="Animator"/>.</summary>
public readonly record struct AnimatorParameter(string Name);
