using Hushstep.Content.Sounds.Synth;
using static Hushstep.Content.Sounds.Synth.Instruments;

namespace Hushstep.Content.Sounds;

/// <summary>Shots and blows. They are those of toys: round and punchy, with no harsh top.</summary>
internal static class Combat
{
    /// <summary>One round of a burst: a crack over a thud.</summary>
    public static Vector2[] MP40() => new Track(seconds: 0.26f)
        .Add(0, Clip.Noise(0.13f).LowPass(5200, 500).Struck(attack: 0.001f), gain: 1.9f)
        .Add(0, Thump(0.11f, 290, 70), gain: 0.8f)
        .Add(0, Tick(0.03f, 1400), gain: 0.4f)
        .InRoom(decay: 0.3f, wet: 0.3f)
        .Finish(decibels: -23);

    /// <summary>A bolt drawn back and let go: the warning that shots will follow.</summary>
    public static Vector2[] ReloadGun() => new Track(seconds: 0.42f)
        .Add(0, Clack(950), gain: 0.7f, pan: -0.1f)
        .Add(0.025f, Whoosh(0.1f, 1300, 2600).Tremolo(70, depth: 0.7f), gain: 0.16f)
        .Add(0.15f, Clack(1300), pan: 0.1f)
        .Add(0.15f, Thump(0.07f, 330, 170), gain: 0.7f)
        .InRoom(decay: 0.3f, wet: 0.2f)
        .Finish(decibels: -24);

    /// <summary>A chip of stone. It follows nearly every shot, so it stays well under them.</summary>
    public static Vector2[] WallHit() => new Track(seconds: 0.16f)
        .Add(0, Tick(0.05f, 2100, resonance: 3))
        .Add(0, Body(640, 0.05f, (1.6f, 0.6f)), gain: 0.6f)
        .Add(0.045f, Tick(0.04f, 3300), gain: 0.2f, pan: 0.3f)
        .Finish(decibels: -33);

    /// <summary>A thud with a falling yelp, which cuts through the gunfire.</summary>
    public static Vector2[] PlayerHit() => new Track(seconds: 0.28f)
        .Add(0, Thump(0.16f, 190, 65), gain: 0.8f)
        .Add(0, Tick(0.05f, 900), gain: 0.4f)
        .Add(0.01f, Clip.Slide(0.22f, 620, 240, 1, 0.2f, 0.4f, 0.1f, 0.18f).Struck(attack: 0.008f), gain: 0.8f)
        .Finish(decibels: -19);

    /// <summary>A pan-like clang, and the spring of being thrown back.</summary>
    public static Vector2[] ShieldBump() => new Track(seconds: 0.8f)
        .Add(0, Body(392, 0.65f, (1.59f, 0.8f), (2.32f, 0.75f), (3.46f, 0.5f), (4.83f, 0.35f), (6.71f, 0.2f)))
        .Add(0, Tick(0.03f, 2400), gain: 0.5f)
        .Add(0.02f, Clip.Slide(0.35f, 120, 260, 1, 0.4f).Tremolo(24, depth: 0.8f).Struck(attack: 0.01f), gain: 0.9f)
        .InRoom(decay: 0.5f, wet: 0.25f)
        .Finish(decibels: -18);

    /// <summary>The dash, the blow, and a ring of steel as the reward.</summary>
    public static Vector2[] EnemyKill() => new Track(seconds: 0.65f)
        .Add(0, Whoosh(0.09f, 900, 4200), gain: 0.4f, pan: -0.25f)
        .Add(0.06f, Thump(0.24f, 240, 55))
        .Add(0.06f, Tick(0.09f, 1100, resonance: 1), gain: 0.6f)
        .Add(0.07f, Body(Pitch.Of("E6"), 0.4f, (1.5f, 0.6f), (2.67f, 0.3f)), gain: 0.2f, pan: 0.25f)
        .InRoom(decay: 0.5f, wet: 0.25f)
        .Finish(decibels: -17);

    /// <summary>A muffled takedown: a bonk, and a body that settles.</summary>
    public static Vector2[] Kill() => new Track(seconds: 0.45f)
        .Add(0, Body(310, 0.16f, (2.4f, 0.5f), (3.9f, 0.2f)))
        .Add(0, Tick(0.04f, 700), gain: 0.4f)
        .Add(0.14f, Thump(0.22f, 140, 60), gain: 0.8f)
        .Add(0.14f, Tick(0.18f, 420, resonance: 1), gain: 0.25f)
        .Finish(decibels: -19);

    private static Clip Clack(float hertz) =>
        Body(hertz, 0.06f, (1.7f, 0.7f), (2.9f, 0.5f)).Gain(0.5f) + Tick(0.035f, hertz * 2);
}
