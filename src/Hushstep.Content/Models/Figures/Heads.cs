using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Models.Figures;

/// <summary>Skulls, hair and hats, in units of the skull's radius.</summary>
internal static class Heads
{
    private const float HalfHeight = 0.92f;

    // A little over the 2 of a sphere, for full cheeks and a broad brow.
    private const float Squareness = 2.4f;

    public static Shape Skull(Color color, float size = 1)
    {
        const int Sides = 20, Bands = 12;
        var profile = Enumerable.Range(0, Bands + 1).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((float)i / Bands);
            return (Squared(sin), -HalfHeight * Squared(cos));
        });
        return Lathe(color, Sides, [.. profile]).Smooth().Scaled(size);

        static float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 2 / Squareness), value);
    }

    /// <summary>Wraps flat markings onto the front of the skull. Their own z is how far they stand off it.</summary>
    public static Shape OnSkull(Shape markings) => markings.Warped(point =>
    {
        const float Clearance = 0.02f;
        var height = Math.Min(MathF.Abs(point.Y) / HalfHeight, 1);
        var radius = MathF.Pow(1 - MathF.Pow(height, Squareness), 1 / Squareness);
        return point with { Z = point.Z + Clearance + MathF.Sqrt(Math.Max(radius * radius - point.X * point.X, 0)) };
    });

    /// <summary>A skull with ears and a button nose.</summary>
    public static Shape Bare(Color skin) =>
        Skull(skin)
        + Ball(skin, 0.2f, sides: 8).Scaled(0.7f, 1, 0.7f).At(1, -0.18f, 0.05f).Paired()
        + Ball(Color.Lerp(skin, Coral, 0.18f), 0.09f, sides: 8).At(0, -0.3f, 0.97f);

    /// <summary>Hair that covers the crown and the nape, and ends at <paramref name="brow"/> in front.</summary>
    public static Shape Hair(Color color, float brow = 0.5f, float nape = -0.7f) =>
        Skull(color, 1.09f).Above((brow + nape) / 2, slope: (brow - nape) / 2);

    /// <summary>Locks that fall over the brow, each by where it parts and where it ends.</summary>
    public static Shape Fringe(Color color, params (float From, float To, float EndY)[] locks) =>
        Shape.Join(locks.Select(hair => Strand(color,
            (hair.From, 0.9f, 0.35f, 0.16f),
            ((hair.From + hair.To) / 2, 0.72f, 0.92f - 0.35f * MathF.Abs(hair.To), 0.3f),
            (hair.To, hair.EndY, 1.08f - 0.45f * hair.To * hair.To, 0.03f))));

    /// <summary>Covers all but the face, with a rolled edge around the opening.</summary>
    public static Shape Hood(Color cloth, Color edge) =>
        Skull(cloth, 1.15f).Behind(0.62f).Painted((_, normal) => normal.Z > 0.99f ? edge : null)
        + Hoop(edge, 0.9f, 0.16f, sides: 24).Pitch(90).Scaled(1.03f, 0.97f, 1).At(0, 0, 0.64f);

    /// <summary>A strip around the skull between two heights.</summary>
    public static Shape Band(Color color, float from, float to) => Skull(color, 1.012f).Above(from).Below(to);

    /// <summary>The rounded crown of a cap or helmet, from a height upward.</summary>
    public static Shape Dome(Color color, float from, float size = 1.12f) => Skull(color, size).Above(from);

    public static Shape Peak(Color color, float y, float length = 0.62f) =>
        Ball(color, 1, sides: 12).Scaled(0.78f, 0.09f, length).Pitch(-6).At(0, y, 0.92f);

    /// <summary>A full beard around the jaw that hangs to a point.</summary>
    public static Shape Beard(Color color, float length) =>
        Skull(color, 1.09f).Below(-0.15f, slope: -0.42f).Before(-0.15f)
        + Strand(color, (0, -0.62f, 0.55f, 0.5f), (0, -0.85f - length / 2, 0.82f, 0.48f),
            (0, -0.95f - length, 0.9f, 0.06f));

    public static Shape Moustache(Color color, float droop) =>
        Strand(color, (0.02f, -0.4f, 1, 0.08f), (0.28f, -0.46f, 1, 0.17f), (0.58f, -0.42f - droop, 0.85f, 0.02f))
            .Paired();
}
