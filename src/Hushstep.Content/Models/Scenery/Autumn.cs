/*
 * Look composes the theme's colours and shapes, building new shapes on each call. Its walls pass
 * through Wall, which stacks Masonry's core, brick courses on the front and a top from Bond.
 * Plants and Cargo supply the trees, bushes and boxes, while leaves and mushrooms are made here.
 * Pieces are modelled around the origin and moved into place last.
 */
using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Scenery.Masonry;
using static Hushstep.Content.Models.Scenery.Plants;

namespace Hushstep.Content.Models.Scenery;

/// <summary>Tired grass, brick walls, round orange crowns and fallen leaves.</summary>
internal static class Autumn
{
    private static readonly Color Grass = Color.Hex(0x9aa84e);
    /// <summary>
    /// Only 5 to 7 steps per channel below Grass, which keeps the floor's check faint.
    /// </summary>
    private static readonly Color MownGrass = Color.Hex(0x93a149);
    private static readonly Color Brick = Color.Hex(0xbc8168);
    private static readonly Color PaleBrick = Color.Hex(0xc58c72);
    private static readonly Color DarkBrick = Color.Hex(0xb47963);
    private static readonly Color Mortar = Color.Hex(0x86595a);
    /// <summary>
    /// Seen between the bricks of the top, where Bond lays them over a capstone of this colour;
    /// Mortar does the same for the sides through Core.
    /// </summary>
    private static readonly Color Pointing = Color.Hex(0x9f6b5c);
    private static readonly Color Rust = Color.Hex(0xd9631e);
    private static readonly Color Marigold = Color.Hex(0xffa53a);
    private static readonly Color Heather = Color.Hex(0x86487e);
    private static readonly Color HeatherTip = Color.Hex(0xd48ab8);
    private static readonly Color Fern = Color.Hex(0x2f6e3a);
    private static readonly Color FernTip = Color.Hex(0x6fb84a);
    private static readonly Color Oak = Color.Hex(0xd3a46c);
    private static readonly Color Hay = Color.Hex(0xe6d08a);

    public static ThemeLook Look() => new()
    {
        Floor = Grass,
        FloorCheck = MownGrass,
        Cone = Paints.Lamplight.WithAlpha(0.68f),
        Walls =
        [
            Wall(Bond(Brick, PaleBrick, DarkBrick)),
            Wall(Bond(PaleBrick, Brick, Brick).Mirrored()),
        ],
        RareWalls = [Wall(Bond(Brick, DarkBrick, PaleBrick) + FallenLeaf(Marigold, 40).At(0.15f, Top, 0.1f))],
        Trees =
        [
            Trunk(Paints.Leather, 0.8f) + Foliage(Rust, Marigold, (0, 1.1f, 0, 0.5f), (0.32f, 0.85f, -0.2f, 0.27f),
                (-0.34f, 0.9f, -0.12f, 0.25f)),
            Trunk(Paints.Cream, 0.8f)
                + Foliage(Rust, Paints.Orange, (0.14f, 1.2f, 0.1f, 0.4f), (-0.24f, 0.95f, 0, 0.33f),
                (0.16f, 0.85f, -0.26f, 0.31f)),
        ],
        Boxes = [Cargo.Crate(Oak, braces: 1), Cargo.Strapped(Hay, Paints.Leather, bevel: 0.11f)],
        Bushes =
        [
            Shrub(Fern, FernTip, leafWidth: 0.32f, leaves: 7) + Dotted(Berry(Marigold)),
            Shrub(Heather, HeatherTip, leafWidth: 0.27f, leaves: 8),
        ],
        Pebbles =
        [
            Stones(Paints.Linen.Darker(0.12f)),
            FallenLeaf(Rust, 20).At(0.1f, 0, 0.1f) + FallenLeaf(Marigold, 140).At(-0.12f, 0, 0.02f)
                + FallenLeaf(Paints.Orange, 260).At(0.25f, 0, -0.22f),
            Mushroom().At(0.15f, 0, 0.1f) + Mushroom().Scaled(0.7f).At(-0.04f, 0, 0.2f),
        ],
    };

    /// <summary>
    /// Weathered comes last so that one gradient runs over core, bricks and top. At 0.28 a row,
    /// Courses lays seven rows, and the upper three, centred at 0.69, 0.41 and 0.13, get two stones
    /// each.
    /// </summary>
    private static Shape Wall(Shape top) => (Core(Mortar) + Courses(Brick, height: 0.28f) + top).Weathered();

    private static Shape Bond(Color first, Color second, Color third)
    {
        // Three rows of 0.31 make 0.93, exactly what the capstone's 0.035 bevels leave of the unit
        // cell.
        const float Row = 0.31f, Joint = 0.035f;
        // The courses are drawn upright, and OnTop then lays them flat, so Up here spreads them
        // across the depth of the wall. Mirroring the middle course staggers its joint against its
        // neighbours.
        return Capstone(Pointing, 0, 0, 1, 1, bevel: 0.035f)
            + OnTop(Course(first, second).Up(Row) + Course(first, third).Mirrored() + Course(second, first).Up(-Row));

        // The long brick spans -0.4475 to 0.1375 and the short one 0.1725 to 0.4475, which leaves
        // one Joint between them and equal margins at both ends.
        static Shape Course(Color stretcher, Color header) =>
            Panel(stretcher, 2 * Row - Joint, Row - Joint).At(-Row / 2, 0, 0)
            + Panel(header, Row - Joint, Row - Joint).At(Row, 0, 0);
    }

    /// <summary>
    /// The lift of 0.006 keeps the leaf off the ground, and on a wall puts it at 0.906, just over
    /// the bricks that OnTop lays at 0.904.
    /// </summary>
    private static Shape FallenLeaf(Color color, float yaw) =>
        Patch(color, (0, 0), (0.07f, 0.09f), (0, 0.23f), (-0.07f, 0.09f)).Lying().Yaw(yaw).Up(0.006f);

    private static Shape Mushroom() =>
        (Cylinder(Paints.Cream, 0.035f, 0.1f, sides: 4) + Lathe(Paints.Wood, 6, (0.1f, 0.09f), (0.05f, 0.16f)))
            .Bottomless();
}
