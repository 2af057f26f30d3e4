using Hushstep.Engine.Audio;

namespace Hushstep.Content.Sounds.Synth;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff is swept.</summary>
internal struct Filter
{
    /// <summary>The resonance at which the response has no bump.</summary>
    public const float Flat = 0.707f;

    private float _tuning, _damping, _bandState, _lowState;

    public Filter(float hertz, float resonance = Flat) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance) =>
        (_tuning, _damping) = (MathF.Tan(MathF.PI * hertz / Sound.SampleRate), 1 / resonance);

    public (float Low, float Band, float High) Next(float input)
    {
        var high = (input - (_damping + _tuning) * _bandState - _lowState) / (1 + _tuning * (_damping + _tuning));
        var band = _bandState + _tuning * high;
        var low = _lowState + _tuning * band;
        (_bandState, _lowState) = (band + _tuning * high, low + _tuning * band);
        return (low, band * _damping, high);
    }
}
