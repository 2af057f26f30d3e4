namespace Hushstep.Game.UI.Framework;

/// <summary>Pulses its object between the scale that it had at first and a peak.</summary>
public sealed class TransformEffects : Component
{
    private bool inited;

    public required TransformEffect[] effects { get; init; }

    public bool pause { get; set; }

    public static TransformEffects Pulse(float peakScale, float period) => new()
    {
        effects = [new() { effect = ETransformEffect.ScalePulsing, endValue = new Vector3(peakScale), time = period }],
    };

    /// <summary>Takes the present scale as the base, once. Call it before scaling the object for a pop-in.</summary>
    public void Init()
    {
        if (inited)
            return;

        foreach (var entry in effects.Where(IsPulse))
            entry.baseValue = Transform.LocalScale;
        inited = true;
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame()
    {
        if (pause)
            return;

        foreach (var entry in effects)
        {
            entry.currentTime += DeltaTime;
            if (entry.currentTime > entry.time)
                entry.currentTime -= entry.time;
            if (!IsPulse(entry))
                continue;

            var swell = Math.Clamp(float.SinPi(entry.currentTime / entry.time), 0, 1);
            Transform.LocalScale = Vector3.Lerp(entry.baseValue, entry.endValue, swell);
        }
    }

    private static bool IsPulse(TransformEffect entry) => entry.effect switch
    {
        ETransformEffect.None => false,
        ETransformEffect.ScalePulsing => true,
        _ => throw new ArgumentOutOfRangeException(nameof(entry), entry.effect, "No such effect."),
    };
}
