using Hushstep.Engine.Audio;

namespace Hushstep.Content.Sounds.Synth;

/// <summary>
/// A stretch of mono samples: a source, shaped in place by the calls chained to it. End the chain with an envelope
/// (<see cref="Struck"/> or <see cref="Held"/>), which starts and ends at zero and so cannot click.
/// </summary>
internal sealed class Clip
{
    /// <summary>Harmonics are left out above this, well before they could fold back as aliases.</summary>
    private const float HighestHertz = 14_000;

    private const float FrameSeconds = 1f / Sound.SampleRate;

    private readonly float[] _samples;

    private Clip(int length) => _samples = new float[length];

    public ReadOnlySpan<float> Samples => _samples;

    private float Seconds => _samples.Length * FrameSeconds;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Sound.SampleRate);

    public static Clip Sine(float seconds, float hertz) => Tone(seconds, _ => hertz, 1);

    /// <summary>A tone that slides evenly in pitch; a sine unless the strengths of its harmonics are given.</summary>
    public static Clip Slide(float seconds, float from, float to, params float[] harmonics) =>
        Tone(seconds, time => Between(from, to, time / seconds), harmonics is [] ? [1] : harmonics);

    /// <param name="hertzAt">The pitch at a time.</param>
    /// <param name="harmonics">The strength of the fundamental and of each multiple of it.</param>
    public static Clip Tone(float seconds, Func<float, float> hertzAt, params float[] harmonics)
    {
        var clip = new Clip(FramesIn(seconds));
        var phase = 0f;
        for (var i = 0; i < clip._samples.Length; i++)
        {
            // Each harmonic follows from the two below it, which saves a sine apiece.
            var hertz = hertzAt(i * FrameSeconds);
            var (wave, cosine) = MathF.SinCos(phase);
            var below = 0f;
            for (var number = 1; number <= harmonics.Length && number * hertz < HighestHertz; number++)
            {
                clip._samples[i] += wave * harmonics[number - 1];
                (wave, below) = (2 * cosine * wave - below, wave);
            }

            phase += MathF.Tau * hertz * FrameSeconds;
            if (phase > MathF.Tau)
                phase -= MathF.Tau;
        }

        return clip;
    }

    public static Clip Noise(float seconds, int seed = 0)
    {
        var clip = new Clip(FramesIn(seconds));
        var random = new RandomGenerator(seed);
        foreach (ref var sample in clip._samples.AsSpan())
            sample = random.Range(-1f, 1f);
        return clip;
    }

    /// <summary>Adds the shorter clip into the longer.</summary>
    public static Clip operator +(Clip a, Clip b)
    {
        var (longer, shorter) = a._samples.Length >= b._samples.Length ? (a, b) : (b, a);
        for (var i = 0; i < shorter._samples.Length; i++)
            longer._samples[i] += shorter._samples[i];
        return longer;
    }

    public Clip Gain(float gain) => Shape(_ => gain);

    /// <summary>Rises quickly and dies away to nothing, as what is hit or plucked does.</summary>
    public Clip Struck(float attack = 0.002f)
    {
        const float Decay = 5.5f;
        var seconds = Seconds;
        return Shape(time => MathF.Exp(-Decay * time / seconds)).Held(attack, release: seconds / 4);
    }

    /// <summary>Swells, stays and fades, as what is blown does.</summary>
    public Clip Held(float attack, float release)
    {
        var end = Seconds - FrameSeconds;
        return Shape(time => Smooth(time / attack) * Smooth((end - time) / release));
    }

    public Clip Tremolo(float hertz, float depth) =>
        Shape(time => 1 - depth * (1 - MathF.Cos(MathF.Tau * hertz * time)) / 2);

    /// <summary>Keeps what is below a cutoff that slides from one frequency to another.</summary>
    public Clip LowPass(float from, float to) => Sweep(from, to, Filter.Flat, keepsLow: true);

    /// <summary>Keeps a band that slides from one frequency to another; more resonance makes it narrower.</summary>
    public Clip BandPass(float from, float to, float resonance) => Sweep(from, to, resonance, keepsLow: false);

    private static float Between(float from, float to, float fraction) => from * MathF.Pow(to / from, fraction);

    private static float Smooth(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    private Clip Shape(Func<float, float> gainAt)
    {
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= gainAt(i * FrameSeconds);
        return this;
    }

    private Clip Sweep(float from, float to, float resonance, bool keepsLow)
    {
        var filter = default(Filter);
        for (var i = 0; i < _samples.Length; i++)
        {
            filter.Tune(Between(from, to, (float)i / _samples.Length), resonance);
            var (low, band, _) = filter.Next(_samples[i]);
            _samples[i] = keepsLow ? low : band;
        }

        return this;
    }
}
