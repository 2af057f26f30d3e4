/*
 * Builds the effects of a level out of particle emitters, plus one animated mesh for a bullet's
 * hit. Each builder hangs its emitters on child objects of the root it is given, one at floor
 * height for rings and beams and one at gun height for bursts. After that no code here runs in
 * step with an effect, apart from the flash's animation: the order of its parts comes from the
 * emitters' delays. A builder is meant to run once per root, as every call adds further children.
 */
using Hushstep.Content.Models;
using Hushstep.Engine.Animation;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Effects;

/// <summary>What shows when something happens in a level. Each effect plays whenever its object is activated.</summary>
public static class LevelEffects
{
    // How long the rules wait after starting the effect before the player appears in it.
    private const float SpawnSeconds = 1;
    private const float RespawnSeconds = 2;

    /// <summary>
    /// The smaller cream star lies 0.12 above the orange one, so it shows as a bright core and is
    /// not hidden in the same plane.
    /// </summary>
    private static readonly Mesh Flash =
        (Star(Orange, 0.42f, points: 7).Lying() + Star(Cream, 0.27f, points: 7).Lying().Up(0.12f))
        .ToMesh("Flash");

    /// <summary>
    /// Opens at half size, is full at phase 0.15 and gone at 0.6.
    /// </summary>
    private static readonly Curve FlashSize = new((0, 0.5f), (0.15f, 1), (0.6f, 0));

    private static readonly AnimationState Boom = new("BoomAnimation", 1.4f, (phase, parts) =>
    {
        // The first part is the flash, because Impact lists its transform first in Parts.
        parts[0].Scale = new Vector3(FlashSize.At(phase));
        parts[0].Angles.Y = 70 * phase;
    });

    public static Material PathLineMaterial { get; } = new()
    {
        IsLit = false,
        Color = Chalk.WithAlpha(0.8f),
        Order = 2
    };

    public static void Spawn(SceneObject root) => Arrival(root, Cyan, SpawnSeconds);

    public static void Respawn(SceneObject root) => Arrival(root, Gold, RespawnSeconds);

    public static void Death(SceneObject root)
    {
        OnFloor(root).Add(Particles.Ripple(Coral, radius: 2, seconds: 0.55f));
        var body = AtChest(root);
        body.Add(Particles.Smoke([Steel, Silver, Chalk], count: 14, size: 0.75f, reach: 1));
        body.Add(Particles.Stars([Chalk, Cyan], count: 8, speed: 6, seconds: 0.9f));
    }

    public static void KeyPickup(SceneObject root)
    {
        OnFloor(root).Add(Particles.Ripple(Lemon, radius: 1.5f, seconds: 0.5f));
        var key = AtChest(root);
        key.Add(Particles.Stars([Gold, Lemon], count: 9, speed: 5, seconds: 0.8f));
        key.Add(Particles.Spiral([Lemon, Chalk], count: 12, seconds: 0.35f));
    }

    /// <summary>A bullet's hit. Its animator has the one state "BoomAnimation".</summary>
    public static Animator Impact(SceneObject root)
    {
        var point = AtChest(root);
        point.Add(Particles.Sparks([Lemon, Orange, Chalk], count: 6, speed: 4.5f, seconds: 0.28f));

        // Lifted clear of the wall that was hit, which would swallow half of it.
        var flash = point.AddChild("Flash", new Vector3(0, 0.3f, -0.14f));
        flash.Show(Flash, Model.Unlit, castsShadow: false);
        return root.Add(new Animator { Parts = [flash.Transform], States = [Boom] });
    }

    /// <summary>The burst in which a guard goes down.</summary>
    internal static void Knockout(SceneObject root)
    {
        // The ring and the stars start at once, and the smoke follows 0.1 seconds later, so it
        // does not cover the first instant.
        OnFloor(root).Add(Particles.Ripple(Chalk, radius: 1.3f, seconds: 0.35f));
        var body = AtChest(root);
        body.Add(Particles.Smoke([Chalk, Silver], count: 9, size: 0.55f, reach: 0.8f, delay: 0.1f));
        body.Add(Particles.Stars([Lemon, Gold], count: 5, speed: 5.5f, seconds: 0.6f));
    }

    /// <summary>
    /// Fills the wait and marks its end. With one second there are 22 sparkles and rings at 0 and
    /// 0.5; with two seconds there are 44 sparkles and four rings. The last ring and the smoke are
    /// delayed by the full wait, so they go off as the player appears. The beam lasts 0.2 seconds
    /// longer and so overlaps that moment.
    /// </summary>
    private static void Arrival(SceneObject root, Color color, float seconds)
    {
        const float Pulse = 0.5f;
        var floor = OnFloor(root);
        floor.Add(Particles.Beam(color.Lighter(0.55f), radius: 0.5f, seconds + 0.2f));
        // The last sparkle may start 0.2 seconds before the end, and it lives at least 0.5, so the
        // spiral runs on into the arrival.
        floor.Add(Particles.Spiral([color, Chalk], count: (int)(22 * seconds), seconds - 0.2f));
        for (var start = 0f; start < seconds; start += Pulse)
            floor.Add(Particles.Ripple(color, radius: 0.95f, Pulse, delay: start));

        floor.Add(Particles.Ripple(Chalk, radius: 1.6f, seconds: 0.45f, delay: seconds));
        floor.Add(Particles.Smoke([Chalk, color.Lighter(0.7f)], count: 10, size: 0.42f, reach: 1, delay: seconds));
    }

    /// <summary>
    /// Raised by 0.05 so that flat rings do not lie in the floor's own plane. Each call adds a new
    /// child, so a builder that needs it more than once keeps the result.
    /// </summary>
    private static SceneObject OnFloor(SceneObject root) =>
        root.AddChild("Floor", new Vector3(0, Model.FloorY + 0.05f, 0));

    private static SceneObject AtChest(SceneObject root) =>
        root.AddChild("Chest", new Vector3(0, Model.FloorY + Model.GunHeight, 0));
}
