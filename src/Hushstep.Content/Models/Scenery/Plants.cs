using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;

namespace Hushstep.Content.Models.Scenery;

/// <summary>What grows or lies about in more than one theme.</summary>
internal static class Plants
{
    public static Shape Trunk(Color bark, float height) =>
        Lathe(bark, 6, (0.24f, 0), (0.13f, 0.16f), (0.1f, height)).Bottomless().Shaded(Paints.Occlusion, height, 0);

    /// <summary>A conifer of tiers that narrow and lighten toward the top; snow, if any, lies on each tier.</summary>
    public static Shape Conifer(Color low, Color high, int tiers, int sides, Color? snow = null)
    {
        const float Base = 0.3f, Height = 1.55f, Width = 0.72f;
        var rise = Height / (tiers + 0.7f);
        return Trunk(Paints.Leather, Base + 0.1f) + Shape.Join(Enumerable.Range(0, tiers).Select(Tier));

        Shape Tier(int index)
        {
            var share = (float)index / tiers;
            var (radius, height) = (Width * (1 - 0.78f * share), rise * 1.7f);
            var tips = Color.Lerp(low, high, 0.3f + share);
            var tier = Boughs(tips, radius, height);

            // Dark where the next tier overhangs, so that the tiers show from straight above.
            if (index < tiers - 1)
                tier = tier.Graded(low.Darker(0.4f), from: 0, to: height);
            if (snow is { } white && index > 0)
                tier += Boughs(white, radius * 0.86f, height * 0.86f).Up(height * 0.22f).Skyward();
            return tier.Yaw(index * 180f / sides).Up(Base + index * rise);
        }

        Shape Boughs(Color color, float radius, float height) =>
            Spire(color, radius, height, sides, waist: 0.72f);
    }

    /// <summary>Faceted balls of leaves, lighter toward the sky.</summary>
    public static Shape Foliage(Color low, Color high, params (float X, float Y, float Z, float Radius)[] clumps) =>
        Shape.Join(clumps.Select((clump, i) => Lump(low, clump.Radius, fine: clump.Radius > 0.35f)
            .Roughened(clump.Radius * 0.07f, seed: i)
            .Graded(high, from: -0.3f * clump.Radius, to: clump.Radius)
            .Yaw(i * 47)
            .At(clump.X, clump.Y, clump.Z)))
        .Bottomless()
        .Mottled(0.04f);

    /// <summary>A soft mound of leaves that fan out from its heart. It reads as something to walk into.</summary>
    public static Shape Shrub(Color low, Color high, float leafWidth, int leaves)
    {
        var mound = Ring(leaves + 2, tilt: 62, length: 0.66f, y: 0.06f, shade: 0)
            + Ring(leaves, tilt: 48, length: 0.58f, y: 0.18f, shade: 0.35f).Yaw(20)
            + Ring(leaves - 3, tilt: 32, length: 0.42f, y: 0.32f, shade: 0.7f).Yaw(50);
        return mound.Scaled(1.06f);

        Shape Ring(int count, float tilt, float length, float y, float shade) =>
            Frond(low.Darker(0.15f), leafWidth, length)
                .Graded(Color.Lerp(low, high, shade + 0.3f), from: 0, to: length * 0.7f)
                .Graded(high.Lighter(0.15f), from: length * 0.7f, to: length * 1.3f)
                .Pitch(tilt)
                .Up(y)
                .Around(count)
                .Skyward()
                .Mottled(0.04f);
    }

    /// <summary>Small things dotted over a shrub: berries, blossoms.</summary>
    public static Shape Dotted(Shape dot) =>
        dot.At(0.1f, 0.64f, 0.29f).Around(3) + dot.At(-0.3f, 0.52f, 0.3f).Around(2);

    public static Shape Stones(Color color) => (
        Stone(color, 0.12f).At(-0.1f, 0, 0.08f)
        + Stone(color.Lighter(0.15f), 0.08f).At(0.13f, 0, 0.17f)
        + Stone(color.Darker(0.06f), 0.06f).At(0.06f, 0, -0.1f)).At(0.08f, 0, 0.05f);

    public static Shape Tuft(Color root, Color tip) =>
        Cone(root, 0.04f, 0.24f, sides: 3).Graded(tip, 0, 0.2f).Bottomless().Pitch(32).At(0, 0, 0.02f).Around(4);

    public static Shape Blossom(Color petals, Color heart, float radius = 0.08f) =>
        Cone(petals, radius, 0.02f, sides: 5).Bottomless()
            + Panel(heart, radius * 0.6f, radius * 0.6f).Lying().Up(0.025f);

    public static Shape Berry(Color color) => Cone(color, 0.06f, 0.05f, sides: 4).Bottomless().Smooth();

    private static Shape Stone(Color color, float radius) =>
        Lathe(color.Darker(0.1f), 5, (radius, 0), (radius * 0.65f, radius * 0.7f))
            .Topped(color)
            .Bottomless()
            .Yaw(radius * 900);

    // Only the side that faces the sky once the leaf leans outward.
    private static Shape Frond(Color color, float width, float length)
    {
        Vector3 side = new(-width * 0.56f, length * 0.66f, width * 0.12f), tip = new(0, length, 0);
        return Shape.FromFaces(color, [[Vector3.Zero, side, tip]]).Paired();
    }
}
