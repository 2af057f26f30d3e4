using Hushstep.Engine.Audio;

namespace Hushstep.Content.Sounds.Synth;

/// <summary>A stereo recording of a set length, which clips are laid on and which is then finished into frames.</summary>
/// <param name="isLoop">What rings on past the end of a loop comes round to its start, so that it has no seam.</param>
internal sealed class Track(float seconds, bool isLoop = false)
{
    private const float LowestHertz = 30;
    private const float HighestPeak = 0.8f;
    private const float LoudnessWindowSeconds = 0.1f;

    private readonly Vector2[] _frames = new Vector2[Clip.FramesIn(seconds)];
    private readonly Dictionary<(Instrument, string, float), Clip> _notes = [];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(float at, Clip clip, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var gains = new Vector2(left, right) * gain;
        var start = Clip.FramesIn(at);
        var samples = clip.Samples;
        var count = isLoop ? samples.Length : Math.Min(samples.Length, _frames.Length - start);
        for (var i = 0; i < count; i++)
            _frames[(start + i) % _frames.Length] += samples[i] * gains;
        return this;
    }

    /// <summary>Plays notes ("C4 E4 G4") for a length each: as a chord, or one after another with a gap.</summary>
    public Track Play(
        float at, Instrument instrument, string notes, float length, float gap = 0, float gain = 1, float pan = 0)
    {
        foreach (var note in notes.Split(' '))
        {
            if (!_notes.TryGetValue((instrument, note, length), out var clip))
                _notes[(instrument, note, length)] = clip = instrument(Pitch.Of(note), length);
            Add(at, clip, gain, pan);
            at += gap;
        }

        return this;
    }

    /// <summary>Puts what has been laid down so far in a room.</summary>
    public Track InRoom(float decay, float wet)
    {
        var (left, right) = (new Reverb(decay, stretch: 0), new Reverb(decay, stretch: 38));
        Apply(memory: decay * 2, frame =>
        {
            var middle = (frame.X + frame.Y) / 2;
            return frame + new Vector2(left.Next(middle), right.Next(middle)) * wet;
        });
        return this;
    }

    /// <param name="decibels">The level of the loudest moment against full scale, by which sounds are balanced.</param>
    public Vector2[] Finish(float decibels)
    {
        var (left, right) = (new Filter(LowestHertz), new Filter(LowestHertz));
        Apply(memory: 0.5f, frame => new Vector2(left.Next(frame.X).High, right.Next(frame.Y).High));

        var fade = isLoop ? 0 : _frames.Length / 5;
        for (var i = 0; i < fade; i++)
            _frames[^(i + 1)] *= (float)i / fade;

        Level(_frames, decibels);
        return _frames;
    }

    /// <param name="memory">The seconds for which the effect remembers: so much of a loop's end it hears first.</param>
    private void Apply(float memory, Func<Vector2, Vector2> effect)
    {
        if (isLoop)
        {
            foreach (var frame in _frames.AsSpan(^Clip.FramesIn(memory)))
                effect(frame);
        }

        foreach (ref var frame in _frames.AsSpan())
            frame = effect(frame);
    }

    private static void Level(Span<Vector2> frames, float decibels)
    {
        var window = Clip.FramesIn(LoudnessWindowSeconds);
        double energy = 0, mostEnergy = 0;
        var peak = 0f;
        for (var i = 0; i < frames.Length; i++)
        {
            energy += frames[i].LengthSquared() - (i < window ? 0 : frames[i - window].LengthSquared());
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frames[i].X), MathF.Abs(frames[i].Y)));
        }

        var loudest = (float)Math.Sqrt(mostEnergy / (window * Sound.Channels));
        var gain = MathF.Min(float.Exp10(decibels / 20) / loudest, HighestPeak / peak);
        foreach (ref var frame in frames)
            frame *= gain;
    }
}
