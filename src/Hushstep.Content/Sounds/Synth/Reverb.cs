using Hushstep.Engine.Audio;

namespace Hushstep.Content.Sounds.Synth;

/// <summary>A room: parallel echoes that dull as they repeat, smeared by all-pass delays. One for each channel.</summary>
internal sealed class Reverb
{
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    // In frames, and prime, so that the echoes do not line up into a pitch.
    private static readonly int[] EchoLengths = [1153, 1289, 1427, 1567, 1709, 1861, 2003, 2153];
    private static readonly int[] SmearLengths = [557, 379, 173];

    private readonly float[][] _echoes;
    private readonly float[][] _smears;
    private readonly float[] _feedback;
    private readonly float[] _dulled = new float[EchoLengths.Length];
    private int _frame;

    /// <param name="seconds">How long the room takes to fall by 60 dB.</param>
    /// <param name="stretch">Frames added to every delay; two channels that differ in it sound wide.</param>
    public Reverb(float seconds, int stretch)
    {
        _echoes = [.. EchoLengths.Select(length => new float[length + stretch])];
        _smears = [.. SmearLengths.Select(length => new float[length + stretch])];
        _feedback = [.. _echoes.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Sound.SampleRate)))];
    }

    public float Next(float input)
    {
        var output = 0f;
        for (var i = 0; i < _echoes.Length; i++)
        {
            ref var echo = ref _echoes[i][_frame % _echoes[i].Length];
            output += echo / _echoes.Length;
            _dulled[i] += (echo - _dulled[i]) * Brightness;
            echo = input + _dulled[i] * _feedback[i];
        }

        foreach (var line in _smears)
        {
            ref var delayed = ref line[_frame % line.Length];
            var stored = output + delayed * Diffusion;
            (output, delayed) = (delayed - stored * Diffusion, stored);
        }

        _frame++;
        return output;
    }
}
