namespace Hushstep.Desktop.Interface;

/// <summary>
/// Chooses the pixels per unit at which one visual is rasterised: exactly those of the screen while it keeps its size,
/// and the ones it had while a tween or a pulse scales it, so that it is not rasterised anew for every frame.
/// </summary>
internal sealed class Sharpness
{
    private const float MostStretch = 1.25f;
    private const float Precision = 2048;

    // Longer than a pulse lingers at its peak, and than the gap between two frames of a slow machine.
    private const int StepsToSettle = 10;

    private Vector2 _wanted;
    private long _changedInStep;
    private long _seenInStep = -StepsToSettle;

    public Vector2 Density { get; private set; }

    /// <summary>The picture's pixels are the screen's.</summary>
    public bool IsExact => Density == _wanted;

    /// <param name="resting">The density of an unscaled visual, which one that grows is probably heading for.</param>
    public void Follow(Vector2 wanted, float resting, long step)
    {
        // Rounded, because a turning object's scale flickers in its last digits.
        wanted = Vector2.Round(wanted * Precision) / Precision;
        if (wanted != _wanted)
            (_wanted, _changedInStep) = (wanted, step);

        if (step - _seenInStep >= StepsToSettle || step - _changedInStep >= StepsToSettle)
            Density = wanted;
        else if (wanted.X > Density.X * MostStretch || wanted.Y > Density.Y * MostStretch)
            Density = Vector2.Max(wanted, new Vector2(resting));
        _seenInStep = step;
    }
}
