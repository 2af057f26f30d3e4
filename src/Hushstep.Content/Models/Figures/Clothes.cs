using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Models.Figures;

/// <summary>Bodies and what they wear, in world units.</summary>
internal static class Clothes
{
    /// <summary>Where the right hand is, from the shoulder.</summary>
    public static readonly Vector3 Hand = new(0.13f, -0.15f, 0.07f);

    private const float Depth = 0.86f;

    public static Shape Tunic(Color color) =>
        Lathe(color, 14, (0.13f, 0.19f), (0.205f, 0.23f), (0.215f, 0.34f), (0.195f, 0.5f), (0.11f, 0.61f))
            .Smooth()
            .Scaled(1, 1, Depth);

    /// <summary>A strip of the tunic in another colour, between two heights.</summary>
    public static Shape Stripe(Color color, float from, float to) =>
        Tunic(color).Above(from).Below(to).Scaled(1.04f, 1, 1.04f);

    public static Shape Belt(Color strap, Color buckle) =>
        Stripe(strap, 0.28f, 0.34f) + Box(buckle, 0.09f, 0.08f, 0.03f, 0.01f).At(0, 0.31f, 0.19f);

    /// <summary>Flares from the waist to just above the floor.</summary>
    public static Shape Skirt(Color cloth, Color hem, float radius = 0.3f) =>
        Lathe(cloth, 14, (radius, 0.09f), (radius * 0.92f, 0.22f), (0.215f, 0.33f), (0.16f, 0.36f)).Smooth()
        + Hoop(hem, radius - 0.01f, 0.03f, sides: 14).Up(0.095f);

    public static Shape Collar(Color color) => Hoop(color, 0.15f, 0.055f, sides: 12).Up(0.56f);

    /// <summary>Puts something small on the front of the tunic.</summary>
    public static Shape OnChest(Shape badge, float y, float x = 0) =>
        badge.At(x, y, 0.182f - x * x * 2.2f - Math.Max(y - 0.38f, 0) * 0.12f);

    public static Shape Buttons(Color color) =>
        OnChest(Ball(color, 0.02f, sides: 6), 0.4f) + OnChest(Ball(color, 0.02f, sides: 6), 0.47f);

    public static Shape Sleeve(Color cloth, Color hand) =>
        Tube(cloth, 8, (-0.04f, 0.01f, 0, 0.06f), (0.055f, -0.035f, 0.005f, 0.068f),
            (Hand.X, Hand.Y + 0.03f, Hand.Z - 0.02f, 0.062f))
            .Smooth()
        + Ball(hand, 0.072f, sides: 10).At(Hand);

    public static Shape Trouser(Color cloth, Color shoe) =>
        Lathe(cloth, 8, (0.065f, -0.18f), (0.08f, 0.02f)).Smooth()
        + Ball(shoe, 0.1f, sides: 10).Scaled(0.88f, 0.85f, 1.25f).Above(-0.035f).At(0, -0.205f, 0.03f);

    /// <summary>Hangs from the shoulders, down the back.</summary>
    public static Shape Cape(Color color) =>
        Lathe(color, 12, (0.33f, 0.1f), (0.27f, 0.4f), (0.16f, 0.6f)).Smooth().Behind(-0.04f).At(0, 0, -0.04f);
}
