/*
 * Look assembles the snow theme, making new shapes on each call. Its walls have no courses: Wall
 * grades a core into ice, puts glints on the front, adds a bevelled top and accepts a trim, which
 * is empty for plain blocks. Snow on walls and on the crate comes from the same Masonry cushions.
 */
using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Scenery.Masonry;
using static Hushstep.Content.Models.Scenery.Plants;

namespace Hushstep.Content.Models.Scenery;

/// <summary>Snow, blocks of ice and capped pines.</summary>
internal static class Snowfield
{
    private static readonly Color Ground = Color.Hex(0xc0d2f2);
    private static readonly Color TroddenGround = Color.Hex(0xb7caee);
    private static readonly Color Snow = Color.Hex(0xf8fcff);
    private static readonly Color Ice = Color.Hex(0x86dcee);
    private static readonly Color PaleIce = Color.Hex(0x97e4f3);
    private static readonly Color DeepIce = Color.Hex(0x45b0e6);
    private static readonly Color Glint = Color.Hex(0xd5f6fd);
    private static readonly Color Needles = Color.Hex(0x1d7069);
    private static readonly Color YoungNeedles = Color.Hex(0x2f9c88);
    private static readonly Color Juniper = Color.Hex(0x1b7a68);
    private static readonly Color Rime = Color.Hex(0x6fcfa8);
    private static readonly Color Rock = Color.Hex(0x93a3c2);
    private static readonly Color Larch = Color.Hex(0xc48d5c);

    /// <summary>
    /// Cushions come at wall height, so those for the crate are lowered by 0.14, from 0.9 to 0.76.
    /// Scaling by 0.92 then draws their outermost edge in from 0.45 to 0.414, inside the crate's
    /// half width of 0.43; height stays unscaled, or they would leave the lid.
    /// </summary>
    public static ThemeLook Look() => new()
    {
        Floor = Ground,
        FloorCheck = TroddenGround,
        // A deep yellow, because snow is as light as any pale cone and only a warm one stands off its blue.
        Cone = Paints.Lemon.WithAlpha(0.8f),
        Walls =
        [
            Wall(Ice, OnTop(Glints())),
            Wall(PaleIce, Shape.Empty),
            Wall(Ice, Shape.Empty),
        ],
        RareWalls = [Wall(PaleIce, Cushions(Snow)), Wall(Ice, Cushions(Snow).Yaw(180) + OnFront(Icicles()))],
        Trees =
        [
            Conifer(Needles, YoungNeedles, tiers: 3, sides: 7, Snow),
            Conifer(Needles, YoungNeedles, tiers: 4, sides: 6, Snow).Scaled(0.95f, 1.05f, 0.95f),
        ],
        Boxes =
        [
            Cargo.Crate(Larch, braces: 1) + Cushions(Snow).Up(Cargo.Height - Top).Scaled(0.92f, 1, 0.92f),
            Cargo.Strapped(Larch.Darker(0.12f), Paints.Slate),
        ],
        Bushes =
        [
            Shrub(Juniper, Rime, leafWidth: 0.3f, leaves: 8),
            Shrub(Juniper, Rime, leafWidth: 0.34f, leaves: 7) + Dotted(Berry(Snow)),
        ],
        Pebbles =
        [
            Stones(Rock),
            Drift(0.2f).At(0.12f, 0, 0.1f) + Drift(0.11f).At(-0.16f, 0, -0.08f),
            Tuft(Ice, Snow).Scaled(1.3f, 0.9f, 1.3f).At(-0.15f, 0, 0.15f),
        ],
    };

    /// <summary>
    /// The trim must already be in its final place, since it is added as it is and then shaded with
    /// the rest.
    /// </summary>
    private static Shape Wall(Color ice, Shape trim)
    {
        // Topped recolours the upper face alone, so the bevel stays in the colour of a glint and
        // outlines the block.
        var top = Block(Glint, 1, 1, (0, Shoulder), (0.07f, Top)).Topped(ice);
        // Only the core is graded. The range runs on to 1.4, past the shoulder at 0.83, so the
        // sides never become fully Ice.
        return (Core(DeepIce).Graded(Ice, 0, 1.4f) + OnFront(Glints().Up(0.35f)) + top + trim).Weathered();
    }

    /// <summary>
    /// Rolled after being placed, so the two streaks turn as a pair and stay parallel.
    /// </summary>
    private static Shape Glints() =>
        (Panel(Glint, 0.09f, 0.46f).At(-0.16f, 0, 0) + Panel(Glint, 0.04f, 0.3f).At(-0.28f, 0, 0)).Roll(-45);

    /// <summary>
    /// Four triangles of 0.25 fill the unit width, hanging 0.3 and 0.18 by turns. Their 0.004 in
    /// depth points outward once OnFront has turned them, which puts them in front of the glints.
    /// </summary>
    private static Shape Icicles() => Shape.Join(Enumerable.Range(0, 4).Select(i =>
        Patch(Snow, (-0.125f, 0), (0.125f, 0), (0, i % 2 == 0 ? -0.3f : -0.18f))
            .At(i * 0.25f - 0.375f, Shoulder, 0.004f)));

    private static Shape Drift(float radius) =>
        Lathe(Snow, 7, (radius, 0), (radius * 0.75f, radius * 0.25f), (0, radius * 0.36f)).Bottomless().Smooth();
}
