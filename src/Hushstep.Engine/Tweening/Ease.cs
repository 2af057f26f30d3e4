namespace Hushstep.Engine.Tweening;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    OutSine,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along the value is when the share <paramref name="t"/> of the time has passed.</summary>
    public static float Evaluate(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
