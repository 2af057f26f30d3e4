/*
 * Builds the props' meshes in static initialisers, so each is made once and then shared. Most are
 * raised by Model.FloorY; BarrelShape assembles the one prop too complex for a single expression.
 */
using Hushstep.Content.Models.Geometry;
using Hushstep.Content.Models.Scenery;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Models;

/// <summary>The props that look the same in every theme.</summary>
public static class PropModels
{
    public const float StartPadHeight = 0.27f;

    public static Material Material => Model.Lit;

    /// <summary>A unit square at the height of its origin, to be scaled to the level.</summary>
    public static Mesh Floor { get; } = Panel(Color.White, 1, 1).Lying().ToMesh("Floor");

    public static Mesh Barrel { get; } = BarrelShape().Up(Model.FloorY).ToMesh("Barrel");

    /// <summary>
    /// Box is centred on its origin, so half the height is added to stand it on the floor.
    /// </summary>
    public static Mesh Cube { get; } = Box(Silver, 1, 1, 1, 0.06f).Up(Model.FloorY + 0.5f).ToMesh("Cube");

    public static Mesh StartPad { get; } =
        Block(Azure, 1, 1, (0, 0), (0, 0.2f), (0.07f, StartPadHeight)).Up(Model.FloorY).ToMesh("Start pad");

    public static Material Chevrons { get; } =
        new() { Texture = new VectorSprite("World/chevron"), IsLit = false, Color = Model.Glow.Color };

    private static Shape BarrelShape()
    {
        // Shared by body and hoops so that their facets line up; the hoops' radii stay about 0.015
        // outside the body's.
        const int Staves = 10;
        // The leather band catches the inner wall, whose faces centre on 0.79, but not the rim at
        // 0.82.
        var body = Lathe(Wood, Staves, (0.33f, 0), (0.42f, 0.28f), (0.42f, 0.54f), (0.35f, 0.82f), (0.3f, 0.82f),
            (0.3f, 0.76f))
            .Painted((center, _) => center.Y is > 0.75f and < 0.8f ? Leather : null)
            .Mottled(0.07f);
        var hoops = Lathe(Slate, Staves, (0.395f, 0.16f), (0.425f, 0.25f))
            + Lathe(Steel, Staves, (0.428f, 0.57f), (0.405f, 0.66f));
        // An outer plank's corner lies 0.293 from the middle, just within the 0.3 opening.
        var lid = Shape.Join(new[] { (-0.17f, 0.32f), (0, 0.54f), (0.17f, 0.32f) }
            .Select(plank => Panel(Wood.Lighter(0.18f), 0.15f, plank.Item2).At(plank.Item1, 0, 0)));
        return Cargo.Grounded(body + hoops.Topless() + lid.Lying().Yaw(30).Up(0.77f));
    }
}
