namespace Hushstep.Content.Sounds.Synth;

/// <summary>Frequencies of notes written as a letter, an optional sharp and an octave: "A4", "G#2".</summary>
internal static class Pitch
{
    private const float A4 = 440;

    private static readonly string[] Names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    public static float Of(string note) => A4 * float.Exp2((Semitone(note) - Semitone("A4")) / 12f);

    private static int Semitone(string note) =>
        Array.IndexOf(Names, note[..^1]) is >= 0 and var step && char.IsAsciiDigit(note[^1])
            ? 12 * (note[^1] - '0') + step
            : throw new FormatException($"'{note}' is not a note");
}
