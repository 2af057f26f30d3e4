/*
 * Look composes the meadow from Masonry's wall pieces, Plants' vegetation and Cargo's crates,
 * building new shapes on each call. Walls share one core and the same stone courses through Wall,
 * and vary in how capstones divide the top. MossyWall adds cushions to the plain version.
 */
using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Scenery.Masonry;
using static Hushstep.Content.Models.Scenery.Plants;

namespace Hushstep.Content.Models.Scenery;

/// <summary>Grass, mossy stone walls and firs.</summary>
internal static class Meadow
{
    private static readonly Color Grass = Color.Hex(0x84cc58);
    private static readonly Color MownGrass = Color.Hex(0x7cc452);
    private static readonly Color Stone = Color.Hex(0xa6b2cc);
    private static readonly Color PaleStone = Color.Hex(0xb3bdd4);
    /// <summary>
    /// Colours the core, and so shows through the gaps that Courses leaves between stones.
    /// </summary>
    private static readonly Color Mortar = Color.Hex(0x7782a3);
    private static readonly Color Moss = Color.Hex(0x86bd6c);
    private static readonly Color Needles = Color.Hex(0x0e6658);
    private static readonly Color YoungNeedles = Color.Hex(0x2aa37c);
    private static readonly Color Leaves = Color.Hex(0x1c8a34);
    private static readonly Color YoungLeaves = Color.Hex(0x5ccb3e);
    private static readonly Color Pine = Color.Hex(0xe8ac62);

    /// <summary>
    /// The capstones of a wall must tile the unit cell, each given by centre and size. In the
    /// second wall, depth 0.6 at 0.2 covers -0.1 to 0.5, and depth 0.4 at -0.3 covers the rest.
    /// </summary>
    public static ThemeLook Look() => new()
    {
        Floor = Grass,
        FloorCheck = MownGrass,
        Cone = Paints.Lamplight.WithAlpha(0.68f),
        Walls =
        [
            Wall(Capstone(Stone, 0, 0, 1, 1)),
            Wall(Capstone(PaleStone, 0, 0.2f, 1, 0.6f) + Capstone(Stone, 0, -0.3f, 1, 0.4f)),
            Wall(Capstone(Stone, -0.2f, 0, 0.6f, 1)
                + Capstone(PaleStone, 0.3f, 0.25f, 0.4f, 0.5f)
                + Capstone(Stone.Darker(0.04f), 0.3f, -0.25f, 0.4f, 0.5f)),
            Wall(Capstone(PaleStone, 0, 0, 1, 1)),
        ],
        RareWalls = [MossyWall(yaw: 0), MossyWall(yaw: 180)],
        Trees = [Conifer(Needles, YoungNeedles, tiers: 3, sides: 7),
            Conifer(Needles, YoungNeedles, tiers: 4, sides: 8)],
        Boxes = [Cargo.Crate(Pine, braces: 1), Cargo.Crate(Pine.Darker(0.06f), braces: 2)],
        Bushes =
        [
            Shrub(Leaves, YoungLeaves, leafWidth: 0.34f, leaves: 7),
            Shrub(Leaves, YoungLeaves, leafWidth: 0.3f, leaves: 8) + Dotted(Blossom(Paints.Chalk, Paints.Lemon, 0.06f)),
        ],
        Pebbles =
        [
            Stones(PaleStone),
            Tuft(MownGrass.Darker(0.2f), Grass.Lighter(0.2f)).At(0.2f, 0, 0.1f)
                + Tuft(MownGrass.Darker(0.2f), Grass).Scaled(0.75f).At(-0.1f, 0, -0.14f),
            Blossom(Paints.Chalk, Paints.Lemon).At(0.12f, 0.05f, 0.16f).Around(2)
                + Blossom(Paints.Lilac, Paints.Lemon, 0.06f).At(0.22f, 0.04f, -0.12f),
        ],
    };

    /// <summary>
    /// At 0.41 a row, Courses lays five rows; the upper two, centred at 0.625 and 0.215, are split
    /// into two stones.
    /// </summary>
    private static Shape Wall(Shape top) => (Core(Mortar) + Courses(Stone, height: 0.41f) + top).Weathered();

    /// <summary>
    /// Only the moss turns, not the wall, whose detailed side must keep facing the camera. A yaw of
    /// 180 takes the largest cushion from (-0.24, 0.23) to the opposite corner.
    /// </summary>
    private static Shape MossyWall(float yaw) => Wall(Capstone(Stone, 0, 0, 1, 1) + Cushions(Moss).Yaw(yaw));
}
