/*
 * Look gathers the desert's colours and shapes, building them anew on each call. Wall puts bands
 * of strata on the front of a core and takes the top as an argument, so plain, carved and cracked
 * walls differ only there. Both kinds of cactus grow from Stem and Mound, with colour gradients
 * applied before the blossoms are added so that the flowers keep their own colours.
 */
using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Scenery.Masonry;
using static Hushstep.Content.Models.Scenery.Plants;

namespace Hushstep.Content.Models.Scenery;

/// <summary>Sand, carved sandstone and cacti.</summary>
internal static class Desert
{
    private static readonly Color Sand = Color.Hex(0xd49852);
    private static readonly Color RakedSand = Color.Hex(0xcd914c);
    private static readonly Color Sandstone = Color.Hex(0xf0cfa6);
    private static readonly Color PaleSandstone = Color.Hex(0xf6d9b4);
    private static readonly Color Flank = Color.Hex(0xf7bd82);
    private static readonly Color Stratum = Color.Hex(0xd99c6a);
    private static readonly Color Turquoise = Color.Hex(0x3fb9ae);
    private static readonly Color Cactus = Color.Hex(0x2f9a5a);
    private static readonly Color CactusTip = Color.Hex(0x6fd070);
    private static readonly Color Agave = Color.Hex(0x2c8f7c);
    private static readonly Color AgaveTip = Color.Hex(0x86dcae);
    private static readonly Color Scrub = Color.Hex(0x5f9436);
    private static readonly Color ScrubTip = Color.Hex(0xb2d45c);
    private static readonly Color Cedar = Color.Hex(0xa8703f);

    public static ThemeLook Look() => new()
    {
        Floor = Sand,
        FloorCheck = RakedSand,
        // Cool, because a yellow cone passes for sand or sandstone.
        Cone = Paints.Frost.WithAlpha(0.8f),
        Walls =
        [
            Wall(Capstone(Sandstone, 0, 0, 1, 1, bevel: 0.08f)),
            Wall(Capstone(Sandstone, 0, 0.25f, 1, 0.5f) + Capstone(PaleSandstone, 0, -0.25f, 1, 0.5f)),
            Wall(Capstone(PaleSandstone, 0, 0, 1, 1, bevel: 0.08f)),
        ],
        RareWalls = [Wall(Carved()), Wall(Capstone(PaleSandstone, 0, 0, 1, 1, bevel: 0.08f) + OnTop(Crack()))],
        Trees = [Saguaro(), BarrelCacti()],
        Boxes = [Cargo.Crate(Cedar, braces: 2), Cargo.Strapped(Turquoise.Darker(0.12f), PaleSandstone)],
        Bushes =
        [
            Shrub(Agave, AgaveTip, leafWidth: 0.22f, leaves: 9),
            Shrub(Scrub, ScrubTip, leafWidth: 0.26f, leaves: 8) + Dotted(Blossom(Paints.Lilac, Paints.Chalk, 0.055f)),
        ],
        Pebbles =
        [
            Stones(PaleSandstone),
            Tuft(Cedar, PaleSandstone).At(0.15f, 0, 0.15f) + Stones(Sandstone).Scaled(0.6f).At(-0.2f, 0, -0.15f),
            Ripples(),
        ],
    };

    private static Shape Wall(Shape top)
    {
        // Heights of the bands' centres, unevenly spaced between the shoulder at 0.83 and the
        // lowest visible point at -1. Only the front gets them, since walls are never turned.
        var strata = Shape.Join(new[] { 0.56f, 0.2f, -0.2f, -0.62f }.Select(y => Panel(Stratum, 1, 0.1f).Up(y)));
        return (Core(Flank) + OnFront(strata) + top).Weathered();
    }

    /// <summary>
    /// Smaller squares need higher layers: they lie at 0.904, 0.908 and 0.912, so none shares a
    /// plane with the one it covers. Roll turns them into diamonds while they are still upright.
    /// </summary>
    private static Shape Carved() =>
        Capstone(Sandstone, 0, 0, 1, 1, bevel: 0.08f)
        + OnTop(Panel(Stratum, 0.38f, 0.38f).Roll(45))
        + OnTop(Panel(PaleSandstone, 0.26f, 0.26f).Roll(45), layer: 2)
        + OnTop(Panel(Turquoise, 0.13f, 0.13f).Roll(45), layer: 3);

    /// <summary>
    /// Starts at 0.42 because the capstone beneath has a bevel of 0.08, which ends its flat top
    /// there. A wider bevel would leave the crack's end hanging over the slope.
    /// </summary>
    private static Shape Crack() =>
        Patch(Stratum, (0.42f, 0.2f), (0.42f, 0.13f), (0.14f, 0.04f))
        + Patch(Stratum, (0.22f, 0.1f), (0.2f, 0.05f), (0.02f, 0.16f));

    /// <summary>
    /// Each patch is a crescent, its fourth point pulled up to 0.02 to hollow the lower edge. The
    /// three are shifted sideways as well as in depth, and lie 0.004 above the ground.
    /// </summary>
    private static Shape Ripples() => Shape.Join(Enumerable.Range(-1, 3).Select(i =>
        Patch(RakedSand.Darker(0.09f), (-0.24f, 0), (0, 0.08f), (0.24f, 0), (0, 0.02f)).Lying()
            .At(i * 0.08f, 0.004f, i * 0.15f)));

    private static Shape Saguaro()
    {
        // Each point is a position and a radius. The first lies at x = 0.1, well inside the stem's
        // 0.26, so the open joint is hidden.
        var arm = Tube(Cactus, 6, (0.1f, 0, 0, 0.12f), (0.36f, 0.03f, 0, 0.13f), (0.43f, 0.2f, 0, 0.13f),
            (0.43f, 0.5f, 0, 0.13f), (0.43f, 0.6f, 0, 0.05f));
        // The arms sit at different heights, ending at 1.28 and 1.02. They are joined to the stem
        // before the gradient, so equal heights get equal colours.
        var body = Stem(0.26f, 1.55f) + arm.Up(0.68f) + arm.Mirrored().Up(0.42f);
        return Mound() + body.Graded(CactusTip, 0.4f, 1.7f).Bottomless().Mottled(0.07f).Yaw(25)
            + Blossom(Paints.Pink, Paints.Lemon, 0.1f).Up(1.57f);
    }

    private static Shape BarrelCacti() => Mound() + Shape.Join(
        Flowering(0.33f, 1.05f).At(-0.08f, 0, 0.1f),
        Flowering(0.2f, 0.6f).At(0.27f, 0, -0.15f),
        Flowering(0.15f, 0.38f).At(-0.2f, 0, -0.3f));

    /// <summary>
    /// The blossom's radius of 0.4 of the stem's covers the flat tip, which is 0.3 wide by the same
    /// measure.
    /// </summary>
    private static Shape Flowering(float radius, float height) =>
        Stem(radius, height).Graded(CactusTip, 0.1f, height * 1.2f).Mottled(0.08f)
        + Blossom(Paints.Chalk, Paints.Pink, radius * 0.4f).Up(height + 0.02f);

    /// <summary>
    /// Height must exceed radius, or the second ring falls below the first. A radius of 0.33 and
    /// height of 1.05 give rings at 0, 0.72, 0.93 and 1.05.
    /// </summary>
    private static Shape Stem(float radius, float height) => Lathe(Cactus, 8,
        (radius * 0.8f, 0), (radius, height - radius), (radius * 0.8f, height - radius * 0.35f),
            (radius * 0.3f, height))
        .Bottomless();

    /// <summary>
    /// Its foot reaches the edge of the cell, and its 0.09 of height buries the open undersides of
    /// the stems.
    /// </summary>
    private static Shape Mound() => Lathe(RakedSand.Darker(0.08f), 7, (0.5f, 0), (0.36f, 0.09f)).Bottomless();
}
