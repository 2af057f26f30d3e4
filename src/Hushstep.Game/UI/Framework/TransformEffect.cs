namespace Hushstep.Game.UI.Framework;

public enum ETransformEffect
{
    None = 0,
    ScalePulsing = 1,
}

/// <summary>One repeating effect of a <see cref="TransformEffects"/>.</summary>
public sealed class TransformEffect
{
    public ETransformEffect effect { get; init; }

    /// <summary>The scale at the peak.</summary>
    public Vector3 endValue { get; init; }

    /// <summary>The period in seconds.</summary>
    public float time { get; init; }

    internal Vector3 baseValue { get; set; }

    internal float currentTime { get; set; }
}
