namespace Hushstep.Content.Sounds.Synth;

/// <summary>Makes one note. What is struck rings on for longer than it is asked to.</summary>
internal delegate Clip Instrument(float hertz, float seconds);

/// <summary>The small band that plays the music and the jingles, and its percussion.</summary>
internal static class Instruments
{
    private static readonly float[] Sawtooth = [.. Enumerable.Range(1, 14).Select(number => 1f / number)];

    public static Clip Marimba(float hertz, float seconds) => Body(hertz, 0.45f + seconds, (4, 0.3f), (9.9f, 0.06f));

    public static Clip Bell(float hertz, float seconds) =>
        Body(hertz, 0.6f + seconds, (2, 0.25f), (3.01f, 0.14f), (5.4f, 0.05f));

    public static Clip Keys(float hertz, float seconds) =>
        Clip.Tone(1 + seconds, _ => hertz, 1, 0.35f, 0.14f, 0.07f)
            .LowPass(hertz * 5, hertz).Tremolo(4.8f, depth: 0.2f).Struck(attack: 0.008f);

    public static Clip Bass(float hertz, float seconds) =>
        Clip.Tone(0.5f + seconds, _ => hertz, 1, 0.6f, 0.35f, 0.18f, 0.1f, 0.05f)
            .LowPass(1100, 140).Struck(attack: 0.006f);

    public static Clip Flute(float hertz, float seconds)
    {
        var tone = Clip.Tone(seconds + 0.06f, Vibrato(hertz), 1, 0.22f, 0.1f, 0.03f);
        var breath = Clip.Noise(seconds).BandPass(hertz * 2, hertz * 2, resonance: 9).LowPass(3000, 3000).Gain(0.25f);
        return (tone + breath.Held(0.02f, seconds)).Held(attack: 0.05f, release: 0.16f);
    }

    public static Clip Horn(float hertz, float seconds) =>
        Clip.Tone(seconds + 0.05f, Vibrato(hertz), Sawtooth)
            .LowPass(hertz * 4.5f, hertz * 2).Held(attack: 0.02f, release: 0.05f + seconds / 2);

    /// <summary>Two soft tones a little out of tune with each other, which shimmer.</summary>
    public static Clip Pad(float hertz, float seconds)
    {
        const float Detune = 1.003f;
        return (Layer(hertz * Detune) + Layer(hertz / Detune).Gain(0.6f)).Held(attack: 0.3f, release: 0.7f);

        Clip Layer(float pitch) => Clip.Tone(seconds + 0.4f, _ => pitch, 0.6f, 0.2f, 0.08f, 0.03f);
    }

    /// <summary>A blow: a tone that drops in pitch, with enough harmonics to be heard on small speakers.</summary>
    public static Clip Thump(float seconds, float from, float to) =>
        Clip.Slide(seconds, from, to, 1, 0.35f, 0.12f).Struck();

    /// <summary>A short burst of noise around a frequency.</summary>
    public static Clip Tick(float seconds, float hertz, float resonance = 2) =>
        Air(seconds, hertz, hertz, resonance).Struck(attack: 0.001f);

    /// <summary>Rushing air that swells and fades while it slides in pitch.</summary>
    public static Clip Whoosh(float seconds, float from, float to) =>
        Air(seconds, from, to, resonance: 2.5f).Held(attack: seconds * 0.55f, release: seconds * 0.45f);

    /// <summary>Something struck: a fundamental, and overtones that die the sooner the higher they are.</summary>
    public static Clip Body(float hertz, float seconds, params (float Ratio, float Gain)[] overtones) =>
        overtones.Aggregate(
            Clip.Sine(seconds, hertz).Struck(),
            (sum, tone) => sum + Clip.Sine(seconds / MathF.Sqrt(tone.Ratio * 2), hertz * tone.Ratio).Struck().Gain(tone.Gain));

    /// <summary>A band of noise without its hiss, about as loud as a tone however narrow it is.</summary>
    private static Clip Air(float seconds, float from, float to, float resonance) =>
        Clip.Noise(seconds, seed: (int)from).BandPass(from, to, resonance).LowPass(8000, 8000)
            .Gain(MathF.Sqrt(14_000 * resonance / MathF.Sqrt(from * to)));

    /// <summary>A slight waver that sets in once the note has been held for a moment.</summary>
    private static Func<float, float> Vibrato(float hertz) =>
        time => hertz * (1 + 0.005f * MathF.Min(1, time / 0.5f) * MathF.Sin(MathF.Tau * 5 * time));
}
