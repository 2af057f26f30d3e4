using Hushstep.Content.Models;
using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Animation;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;

namespace Hushstep.Content.Effects;

/// <summary>The few kinds of particles that every effect is mixed from.</summary>
internal static class Particles
{
    // In radii. Seen from above, a shaft has to be very tall to look tall at all.
    private const float BeamHeight = 12;

    private static readonly Mesh Cloud = Ball(Color.White, 0.5f, sides: 8).Bottomless()
        .Shaded(Paints.Occlusion.Lighter(0.35f), from: 0.3f, to: -0.4f).ToMesh("Cloud");

    private static readonly Mesh Chip =
        Lathe(Color.White, 4, (0, -0.7f), (0.4f, 0), (0, 0.7f)).Mottled(0.1f).ToMesh("Chip");
    private static readonly Mesh Star = Shapes.Star(Color.White, 0.5f).Mottled(0.08f).Lying().ToMesh("Star");
    private static readonly Mesh Sparkle =
        Spire(Color.White, 0.5f, 0.05f, points: 4, waist: 0.28f).Pitch(-25).ToMesh("Sparkle");

    private static readonly Mesh Wave = Arc(Color.White, 0.6f, 360).ToMesh("Wave");

    private static readonly Mesh Column =
        Shape.Join(new[] { 1, 0.7f, 0.4f }.Select(radius => Cylinder(Color.White, radius, BeamHeight, 16)))
        .Graded(Color.White.WithAlpha(0), 0, BeamHeight).Bottomless().Topless().ToMesh("Beam");

    // The second half of an ease: it starts at full speed.
    private static readonly Curve Spreading = new((-1, -1), (1, 1));
    private static readonly Curve Fading = new((0.3f, 1), (1, 0));
    private static readonly Curve Blinking = new((0, 0), (0.4f, 1), (1, 0));
    private static readonly Curve Swelling = new((0, 0.2f), (0.25f, 1), (0.7f, 0.85f), (1, 0));

    /// <summary>A ring of round clouds that rolls outward and shrinks away.</summary>
    public static ParticleEmitter Smoke(Color[] colors, int count, float size, float reach, float delay = 0) => new()
    {
        Mesh = Cloud,
        Material = Model.Unlit,
        Count = count,
        Colors = colors,
        Delay = (delay, delay + 0.04f),
        Lifetime = (0.3f + size * 0.3f, 0.3f + size * 0.8f),
        Radius = (0, reach * 0.25f),
        Outward = (reach * 3.5f, reach * 6),
        Upward = (0, reach * 4),
        Drag = 7,
        Gravity = -1.5f,
        Size = (size * 0.6f, size),
    };

    /// <summary>Splinters that fly out and fall.</summary>
    public static ParticleEmitter Sparks(Color[] colors, int count, float speed, float seconds) =>
        Debris(Chip, colors, count, speed, seconds, size: 0.17f);

    public static ParticleEmitter Stars(Color[] colors, int count, float speed, float seconds) =>
        Debris(Star, colors, count, speed, seconds, size: 0.4f);

    /// <summary>A ring that runs outward over the ground.</summary>
    public static ParticleEmitter Ripple(
        Color color, float radius, float seconds, float delay = 0, bool loops = false) => new()
        {
            Mesh = Wave,
            Material = Model.Glow,
            Colors = [color],
            Loops = loops,
            Delay = (delay, delay),
            Lifetime = (seconds, seconds),
            Size = (radius, radius),
            SizeOverLife = Spreading,
            AlphaOverLife = Fading,
        };

    /// <summary>A shaft of light that stands on its object.</summary>
    public static ParticleEmitter Beam(Color color, float radius, float seconds) => new()
    {
        Mesh = Column,
        Material = Model.Glow,
        Colors = [color.WithAlpha(0.7f)],
        Lifetime = (seconds, seconds),
        Size = (radius, radius),
        SizeOverLife = Swelling,
    };

    /// <summary>Sparkles that wind upward, set off one after another for some seconds.</summary>
    public static ParticleEmitter Spiral(Color[] colors, int count, float seconds) => new()
    {
        Mesh = Sparkle,
        Material = Model.Unlit,
        Count = count,
        Colors = colors,
        Delay = (0, seconds),
        Lifetime = (0.5f, 0.7f),
        Radius = (0.6f, 0.8f),
        Outward = (-0.6f, -0.3f),
        Upward = (1.8f, 3.2f),
        Swirl = 320,
        Size = (0.25f, 0.45f),
    };

    /// <summary>Sparkles that come and go for as long as their object is shown.</summary>
    public static ParticleEmitter Twinkles(Color color, int count, float radius) => new()
    {
        Mesh = Sparkle,
        Material = Model.Unlit,
        Count = count,
        Colors = [color],
        Loops = true,
        Delay = (0, 0.7f),
        Lifetime = (0.4f, 0.9f),
        Radius = (radius * 0.6f, radius),
        Upward = (0.6f, 1.3f),
        Size = (0.18f, 0.32f),
        SizeOverLife = Blinking,
    };

    private static ParticleEmitter Debris(
        Mesh mesh, Color[] colors, int count, float speed, float seconds, float size) => new()
        {
            Mesh = mesh,
            Material = Model.Unlit,
            Count = count,
            Colors = colors,
            Lifetime = (seconds * 0.7f, seconds),
            Outward = (speed * 0.5f, speed),
            Upward = (speed * 0.4f, speed * 1.2f),
            Drag = 3.5f,
            Gravity = 5,
            Tumble = 420,
            Size = (size * 0.6f, size),
        };
}
