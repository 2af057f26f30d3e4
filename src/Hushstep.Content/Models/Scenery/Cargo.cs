/*
 * Assembles boxes from simple blocks and thin panels laid a few thousandths off the surfaces they
 * decorate. Crate and Strapped both finish in Grounded, which the barrel uses too, so everything
 * here shares one shading toward the floor.
 */
using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;

namespace Hushstep.Content.Models.Scenery;

/// <summary>Crates, chests and the like, in whatever colours a theme has.</summary>
internal static class Cargo
{
    public const float Size = 0.86f;
    /// <summary>
    /// Also sets where the shading in Grounded starts and where Snowfield lays snow on a crate.
    /// </summary>
    public const float Height = 0.76f;

    private const float Batten = 0.11f;

    /// <summary>Planks sunk into a frame, with one brace across the lid or two.</summary>
    public static Shape Crate(Color wood, int braces)
    {
        const float Inner = Size - 2 * Batten, Sunk = Height - 0.05f;
        var planks = wood.Darker(0.2f);
        // The profile climbs the outside, crosses the rim and drops to the sunken lid. Painting
        // darkens the inner wall, centred on 0.735, but spares the bevel at 0.745 and the outer
        // sides at 0.365.
        var frame = Block(wood, Size, Size, (0, 0), (0, Height - 0.03f), (0.03f, Height), (Batten, Height),
            (Batten, Sunk))
            .Painted((center, _) => center.Y is > Height / 2 and < Height - 0.02f ? planks.Darker(0.3f) : null);
        var lid = Slats(planks, Inner, Inner).Lying().Up(Sunk + 0.005f);
        var sides = Slats(planks, Inner, Height - 2 * Batten).At(0, Height / 2, Size / 2 + 0.004f).Around(4);
        // The factor 1.42 is just over the square root of two, so the brace spans the opening's
        // diagonal.
        var brace = Block(wood.Darker(0.04f), Batten, Inner * 1.42f, (0, Sunk), (0.01f, Height - 0.006f));
        // The second brace sits 0.004 lower, so that the two tops do not coincide where they
        // cross.
        var bracing = Shape.Join(Enumerable.Range(0, braces).Select(i => brace.Yaw(45 + 90 * i).Up(-0.004f * i)));
        return Grounded(frame + lid + sides + bracing);
    }

    /// <summary>A bevelled case with two straps around it.</summary>
    public static Shape Strapped(Color body, Color strap, float bevel = 0.06f)
    {
        var bulk = Box(body, Size, Height, Size, bevel);
        var band = Box(strap, 0.1f, Height + 0.03f, Size + 0.03f, 0.02f).At(0.22f, 0, 0).Paired();
        var grooves = Slats(body.Lighter(0.12f), Size - 2 * bevel, Size - 2 * bevel).Lying().Up(Height / 2 + 0.004f);
        return Grounded((bulk + band + grooves).Up(Height / 2));
    }

    /// <summary>
    /// Works on absolute heights, so call it once the shape stands on y = 0.
    /// </summary>
    public static Shape Grounded(Shape shape) =>
        shape.Bottomless().Shaded(Paints.Occlusion, from: Height * 0.8f, to: -0.2f);

    /// <summary>
    /// For a height of 0.64 the three slats repeat every 0.213 and are 0.195 high, leaving gaps of
    /// 0.018.
    /// </summary>
    private static Shape Slats(Color color, float width, float height) =>
        Shape.Join(Enumerable.Range(-1, 3).Select(i => Panel(color, width, height / 3 - 0.018f).Up(i * height / 3)))
            .Mottled(0.05f);
}
