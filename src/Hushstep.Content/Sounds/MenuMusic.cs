/*
 * Renders the menu's loop from a table of bars to stereo frames. Render lays chord, tune and
 * percussion for every bar on one Track, puts that mix in a room, adds the dry bass and has the
 * track level the whole. The order matters, because InRoom reaches only what is already on the
 * track and Finish sets the level from the complete mix. The parts get their times from TimeOf and
 * so share one swing.
 */
using System.Globalization;
using Hushstep.Content.Sounds.Synth;
using static Hushstep.Content.Sounds.Synth.Instruments;

namespace Hushstep.Content.Sounds;

/// <summary>
/// The menu's loop: sixteen easy, swung bars in A minor. A marimba tiptoes through the first eight and a flute answers
/// in the second eight, whose last chord leads back to the start.
/// </summary>
internal static class MenuMusic
{
    /// <summary>
    /// At 96 beats a minute a beat lasts 0.625 s, so sixteen bars of four beats make a loop of 40
    /// s.
    /// </summary>
    private const float BeatSeconds = 60f / 96;
    private const int BeatsPerBar = 4;
    private const int FirstFluteBar = 8;

    /// <summary>How late an off-beat comes, in beats.</summary>
    private const float Swing = 0.12f;

    // A note of the tune lasts one beat unless a count follows it, and "-" is a rest.
    private static readonly (string Bass, string Chord, string Tune)[] Bars =
    [
        ("A2 E3 C3", "G3 C4 E4", "-:.5 A4:.5 C5:.5 D5:.5 E5 C5"),
        ("D3 A2 F2", "A3 C4 F4", "F5:1.5 E5:.5 D5:2"),
        ("G2 D3 B2", "G3 B3 F4", "-:.5 G4:.5 B4:.5 C5:.5 D5 B4"),
        ("C3 G2 E2", "G3 B3 E4", "E5:1.5 D5:.5 G4:2"),
        ("F2 A2 C3", "A3 C4 E4", "-:.5 A4:.5 C5:.5 E5:.5 A5 G5"),
        ("D3 A2 F2", "A3 C4 F4", "F5 E5:.5 D5:.5 A4 D5"),
        ("E2 G#2 B2", "G#3 B3 D4", "B4:1.5 D5:.5 C5:.5 B4:.5 G#4"),
        ("A2 E2 G2", "G3 C4 E4", "A4:3 -"),

        ("F2 A2 C3", "A3 C4 E4", "C5 E5 A5:2"),
        ("G2 B2 D3", "G3 B3 D4", "G5:1.5 F5:.5 D5:2"),
        ("E3 B2 G2", "G3 B3 D4", "B4 D5 G5:2"),
        ("A2 C3 E3", "G3 C4 E4", "E5:1.5 D5:.5 C5:1.5 -:.5"),
        ("D3 A2 F2", "A3 C4 F4", "A4 D5 F5 A5"),
        ("G2 D3 B2", "G3 B3 F4", "G5:1.5 F5:.5 D5 B4"),
        ("C3 G2 F2", "G3 B3 E4", "C5:.5 D5:.5 E5:2.5 -:.5"),
        ("E2 B2 G#2", "G#3 B3 D4", "D5 B4 G#4:1.5 -:.5"),
    ];

    public static Vector2[] Render()
    {
        var track = new Track(TimeOf(Bars.Length, 0), isLoop: true);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            PlayChord(track, bar);
            PlayTune(track, bar);
            PlayPercussion(track, bar);
        }

        // The bass comes after the room, in which it would boom.
        track.InRoom(decay: 1.7f, wet: 0.4f);
        for (var bar = 0; bar < Bars.Length; bar++)
            PlayBass(track, bar);

        return track.Finish(decibels: -20);
    }

    /// <summary>
    /// Bars and beats count from 0, and a beat with a fraction is pushed back by the swing: bar 1,
    /// beat 1.5 gives (4 + 1.5 + 0.12) * 0.625 = 3.5125 s, while beat 2 stays at 3.75 s.
    /// </summary>
    private static float TimeOf(int bar, float beat) =>
        (bar * BeatsPerBar + beat + (float.IsInteger(beat) ? 0 : Swing)) * BeatSeconds;

    private static void PlayBass(Track track, int bar)
    {
        var notes = Bars[bar].Bass.Split(' ');
        track.Play(TimeOf(bar, 0), Bass, notes[0], length: 1, gain: 0.75f)
            .Play(TimeOf(bar, 1.5f), Bass, notes[0], length: 0, gain: 0.4f)
            .Play(TimeOf(bar, 2), Bass, notes[1], length: 0.5f, gain: 0.62f)
            .Play(TimeOf(bar, 3), Bass, notes[2], length: 0.5f, gain: 0.58f);
    }

    private static void PlayChord(Track track, int bar)
    {
        const float Strum = 0.014f;
        var chord = Bars[bar].Chord;
        // The pad is asked for the full bar, 2.5 s, and its clip runs 0.4 s longer, so each chord
        // blends into the next.
        track.Play(TimeOf(bar, 0), Pad, chord, length: BeatsPerBar * BeatSeconds, gain: 0.075f, pan: 0.35f)
            .Play(TimeOf(bar, 1), Keys, chord, length: 0.6f, Strum, gain: 0.2f, pan: -0.35f)
            .Play(TimeOf(bar, 2.5f), Keys, chord, length: 0.6f, Strum, gain: 0.15f, pan: -0.35f);
    }

    private static void PlayTune(Track track, int bar)
    {
        var beat = 0f;
        foreach (var written in Bars[bar].Tune.Split(' '))
        {
            var parts = written.Split(':');
            // A note without a colon gives one part and lasts 1 beat. The invariant culture is
            // needed for counts such as ".5", which a culture with decimal commas would misread.
            var (note, beats) = (parts[0], parts is [_, var count] ? float.Parse(count, CultureInfo.InvariantCulture) : 1);
            var (at, length, accent) = (TimeOf(bar, beat), beats * BeatSeconds, float.IsInteger(beat) ? 1 : 0.8f);
            // Advancing before a rest is skipped makes the rest take up its time. Each bar starts
            // again at beat 0, so its counts must add up to 4 to meet the next bar.
            beat += beats;
            if (note == "-")
                continue;

            if (bar < FirstFluteBar)
                track.Play(at, Marimba, note, length, gain: 0.7f * accent, pan: 0.15f);
            else
                track.Play(at, Flute, note, length, gain: 0.27f * accent, pan: 0.1f);
        }
    }

    private static void PlayPercussion(Track track, int bar)
    {
        var (shaker, snap) = (Tick(0.09f, 6000), Tick(0.05f, 1700, resonance: 5));
        // The half beats pass through TimeOf as well, so the off-beat shakes swing with the tune.
        for (var beat = 0f; beat < BeatsPerBar; beat += 0.5f)
            track.Add(TimeOf(bar, beat), shaker, gain: float.IsInteger(beat) ? 0.05f : 0.03f, pan: 0.5f);
        track.Add(TimeOf(bar, 1), snap, gain: 0.1f, pan: -0.2f).Add(TimeOf(bar, 3), snap, gain: 0.1f, pan: -0.2f);
    }
}
