using Hushstep.Content.Sounds.Synth;
using static Hushstep.Content.Sounds.Synth.Instruments;

namespace Hushstep.Content.Sounds;

/// <summary>The short tunes. They keep to the menu music's key, so that none jars when it plays over it.</summary>
internal static class Jingles
{
    /// <summary>Wind over the moor, a bird's three calls, and a warm chord to land on.</summary>
    public static Vector2[] KestrelmoorIntro() => new Track(seconds: 2.8f)
        .Add(0, Whoosh(0.7f, 350, 1500), gain: 0.1f, pan: -0.4f)
        .Play(0.12f, Flute, "G4 D5", length: 0.17f, gap: 0.18f, gain: 0.55f)
        .Play(0.48f, Flute, "E5", length: 0.9f, gain: 0.6f)
        .Play(0.4f, Pad, "C3 G3 E4", length: 1.2f, gain: 0.3f)
        .Play(0.48f, Bell, "C5 G5 D6 E6", length: 0.8f, gap: 0.07f, gain: 0.25f, pan: 0.35f)
        .InRoom(decay: 1.6f, wet: 0.45f)
        .Finish(decibels: -17);

    /// <summary>Tiptoes up, and ends on a question.</summary>
    public static Vector2[] GameStart() => new Track(seconds: 1.3f)
        .Play(0, Marimba, "A3 C4 E4 A4", length: 0, gap: 0.1f, pan: -0.15f)
        .Play(0, Bass, "A2", length: 0.1f, gain: 0.5f)
        .Play(0.46f, Marimba, "B4 E5", length: 0.3f, gain: 0.7f, pan: 0.2f)
        .InRoom(decay: 0.9f, wet: 0.3f)
        .Finish(decibels: -18);

    /// <summary>A small fanfare.</summary>
    public static Vector2[] GameComplete() => new Track(seconds: 2.3f)
        .Play(0, Horn, "E4 G4 C5", length: 0.09f, gap: 0.11f, gain: 0.8f)
        .Play(0.33f, Horn, "F4 A4 D5", length: 0.17f, gain: 0.5f)
        .Play(0.6f, Horn, "G4 C5 E5", length: 0.75f, gain: 0.55f)
        .Play(0.33f, Bass, "G2 C3", length: 0.4f, gap: 0.27f, gain: 0.7f)
        .Play(0.6f, Bell, "C6 E6 G6 C7", length: 0.5f, gap: 0.07f, gain: 0.25f, pan: 0.4f)
        .InRoom(decay: 1.3f, wet: 0.35f)
        .Finish(decibels: -16);

    /// <summary>A sigh in three falling notes: rueful, and not grim.</summary>
    public static Vector2[] DeathScreen() => new Track(seconds: 2.3f)
        .Play(0, Horn, "E4 D4", length: 0.24f, gap: 0.28f, gain: 0.5f)
        .Play(0.56f, Horn, "C4", length: 0.8f, gain: 0.5f)
        .Play(0.56f, Keys, "E3 A3", length: 0.6f, gain: 0.4f, pan: -0.25f)
        .Play(0.56f, Bass, "A2", length: 0.8f, gain: 0.5f)
        .InRoom(decay: 1.5f, wet: 0.4f)
        .Finish(decibels: -19);

    /// <summary>A rush upward that bursts into a shining chord.</summary>
    public static Vector2[] SkinUnlock() => new Track(seconds: 2.6f)
        .Add(0, Whoosh(0.5f, 500, 4500), gain: 0.15f)
        .Play(0, Marimba, "C4 D4 E4 G4 A4 C5 D5 E5", length: 0, gap: 0.045f, gain: 0.5f, pan: -0.3f)
        .Add(0.4f, Thump(0.35f, 150, 60), gain: 0.7f)
        .Play(0.3f, Pad, "C4 G4 E5", length: 1.1f, gain: 0.35f)
        .Play(0.4f, Bell, "C5 G5 E6", length: 1, gain: 0.5f)
        .Play(0.62f, Bell, "G6 D7 A6 E7 C7", length: 0, gap: 0.11f, gain: 0.16f, pan: 0.45f)
        .InRoom(decay: 1.7f, wet: 0.45f)
        .Finish(decibels: -16);

    /// <summary>A bright "ta-daa", short enough to hear three times in a row.</summary>
    public static Vector2[] QuestComplete() => new Track(seconds: 1.2f)
        .Play(0, Marimba, "D5 G5", length: 0, gain: 0.6f, pan: -0.15f)
        .Play(0.12f, Marimba, "C5 E5", length: 0.2f, gain: 0.6f)
        .Play(0.12f, Bell, "G5 C6", length: 0.3f, gain: 0.5f, pan: 0.2f)
        .InRoom(decay: 1, wet: 0.3f)
        .Finish(decibels: -18);
}
