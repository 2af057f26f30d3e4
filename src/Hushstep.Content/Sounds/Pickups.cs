using Hushstep.Content.Sounds.Synth;
using static Hushstep.Content.Sounds.Synth.Instruments;

namespace Hushstep.Content.Sounds;

/// <summary>The small, friendly sounds: pressing, collecting and appearing.</summary>
internal static class Pickups
{
    /// <summary>A round, wooden pop.</summary>
    public static Vector2[] ButtonClick() => new Track(seconds: 0.12f)
        .Add(0, Clip.Slide(0.09f, 520, 980, 1, 0.15f).Struck())
        .Add(0, Tick(0.015f, 2200), gain: 0.2f)
        .Finish(decibels: -24);

    /// <summary>Two notes of glass, light enough to come by the dozen.</summary>
    public static Vector2[] DiamondCollect() => new Track(seconds: 0.4f)
        .Add(0, Body(Pitch.Of("E6"), 0.1f, (2.76f, 0.15f)), gain: 0.6f, pan: -0.2f)
        .Add(0.03f, Body(Pitch.Of("A6"), 0.26f, (2.76f, 0.12f)), pan: 0.2f)
        .InRoom(decay: 0.4f, wet: 0.2f)
        .Finish(decibels: -27);

    /// <summary>One tick of a counter, which is heard twenty times a second.</summary>
    public static Vector2[] DiamondCollectSequence() => new Track(seconds: 0.11f)
        .Add(0, Body(Pitch.Of("C6"), 0.09f, (2, 0.3f), (3, 0.12f)))
        .Finish(decibels: -30);

    /// <summary>Metal jangling on a ring, and a chime that says it matters.</summary>
    public static Vector2[] KeyCollect() => new Track(seconds: 1.2f)
        .Add(0, Jangle(2350), gain: 0.3f, pan: -0.3f)
        .Add(0.04f, Jangle(2900), gain: 0.22f, pan: 0.3f)
        .Play(0.07f, Bell, "A5 D6 E6", length: 0.25f, gap: 0.085f, gain: 0.7f)
        .InRoom(decay: 1, wet: 0.35f)
        .Finish(decibels: -20);

    /// <summary>A shimmer that rises, and a soft landing.</summary>
    public static Vector2[] Spawn() => new Track(seconds: 1.1f)
        .Add(0, Whoosh(0.6f, 400, 3200), gain: 0.25f, pan: -0.2f)
        .Add(0, Clip.Slide(0.6f, 220, 880, 1, 0.2f).Tremolo(19, depth: 0.7f).Held(0.25f, 0.3f), gain: 0.5f, pan: 0.2f)
        .Add(0.52f, Thump(0.16f, 220, 110), gain: 0.6f)
        .InRoom(decay: 0.8f, wet: 0.35f)
        .Finish(decibels: -24);

    private static Clip Jangle(float hertz) => Body(hertz, 0.13f, (1.47f, 0.7f), (2.09f, 0.4f));
}
