using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Figures.Clothes;
using static Hushstep.Content.Models.Figures.Heads;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Models.Figures;

/// <summary>The three guards. Thirty can be in a level, so they are coarser than the skins.</summary>
internal static class Soldiers
{
    private const int Sides = 10;

    /// <summary>Round: a brimmed helmet and a long rifle.</summary>
    public static Figure Rifleman() => Uniform(Crimson, Wine) with
    {
        Head = Visage() + Dome(Crimson, 0.2f, 1.08f, Sides)
            + Lathe(Wine, Sides, (1.16f, 0.14f), (1.02f, 0.34f)).Smooth().At(0, 0, 0.06f)
            + Blade(Chalk, 0.14f, (0, -0.5f), (0.42f, 0.15f), (0, -0.05f), (-0.42f, 0.15f)).Pitch(-72).At(0, 0.99f, 0.3f),
    };

    /// <summary>Square: a great helm with a crest, and broad shoulders.</summary>
    public static Figure ShieldBearer() => Uniform(Wine, Charcoal) with
    {
        Head = Visage() + Box(Crimson, 2.05f, 0.85f, 2, 0.28f).Up(0.62f)
            + Box(Wine, 2, 1.1f, 1.3f).At(0, -0.15f, -0.35f)
            + Box(Charcoal, 0.42f, 0.6f, 1.8f, 0.14f).At(0, 1.15f, -0.15f),
        Torso = Tunic(Wine, Sides).Scaled(1.2f, 1, 1.1f) + Box(Steel, 0.2f, 0.14f, 0.26f).Roll(-20).At(0.36f, 0.54f, 0).Paired(),
    };

    /// <summary>Pointed: a spiked golden helmet, and a sack of diamonds on his back.</summary>
    public static Figure Treasurer() => Uniform(Gold, Plum) with
    {
        Head = Visage() + Lathe(Amber, 8, (1.14f, 0.15f), (1.02f, 0.55f), (0.3f, 1.12f), (0, 1.75f))
            .Graded(Gold, 0.15f, 0.5f).Graded(Lemon, 0.6f, 1.3f).Mottled(0.07f)
            + Leaf(Chalk, 0.5f, 0.95f).Pitch(-45).Roll(-50).At(0.95f, 0.4f, 0).Paired(),
        Torso = Tunic(Gold, Sides) + Ball(Plum, 0.2f, sides: 8).At(0, 0.42f, -0.36f) + PickupModels.Gem(0.13f).At(0, 0.66f, -0.43f),
    };

    /// <summary>Both arms and the rifle that they hold, with its barrel along the z axis.</summary>
    public static Shape Rifle(Color sleeve) =>
        Box(Charcoal, 0.11f, 0.12f, 0.38f).At(0, 0, 0.38f) + Box(Wood, 0.085f, 0.12f, 0.2f).At(0, -0.02f, 0.12f)
        + Cylinder(Steel, 0.038f, 0.24f, sides: 5).Pitch(90).At(0, 0, 0.56f)
        + Reach(sleeve, (0, -0.02f), (0.14f, 0.1f), (0.05f, 0.27f))
        + Reach(sleeve, (-0.4f, 0), (-0.4f, 0.24f), (-0.06f, 0.43f));

    /// <summary>One arm and a short gun, to fire past a shield.</summary>
    public static Shape Pistol(Color sleeve) =>
        Box(Charcoal, 0.09f, 0.11f, 0.34f).At(0, 0, 0.42f) + Reach(sleeve, (-0.22f, 0), (0.02f, 0.1f), (0, 0.28f));

    /// <summary>A tower shield that curves around its bearer and leans back, so that its face shows from above.</summary>
    public static Shape Shield()
    {
        var plate = Box(Steel, 0.36f, 0.74f, 0.14f).Topped(Chalk);
        var wing = plate.Scaled(0.85f, 0.96f, 1).Yaw(30).At(0.28f, 0, -0.07f);
        var badge = Blade(Crimson, 0.1f, (0, 0.24f), (0.13f, 0.03f), (0, -0.22f), (-0.13f, 0.03f)).At(0, 0.04f, 0.075f);
        return (plate + wing.Paired() + badge).Pitch(-20);
    }

    private static Figure Uniform(Color coat, Color trousers) => new()
    {
        Head = Shape.Empty,
        Face = Patch(Chalk, (0.14f, -0.2f), (0.62f, 0.04f), (0.56f, -0.28f), (0.3f, -0.34f)).At(0, 0, 0.01f).Paired(),
        Torso = Tunic(coat, Sides),
        Leg = Cylinder(trousers, 0.075f, 0.2f, sides: 5).Up(-0.18f) + Box(Ink, 0.15f, 0.09f, 0.23f).At(0, -0.195f, 0.03f),
    };

    private static Shape Visage() => Skull(Charcoal, sides: Sides).Below(0.35f);

    private static Shape Reach(Color sleeve, (float X, float Z) shoulder, (float X, float Z) elbow, (float X, float Z) hand) =>
        Tube(sleeve, 5, (shoulder.X, 0, shoulder.Z, 0.07f), (elbow.X, -0.07f, elbow.Z, 0.07f), (hand.X, -0.05f, hand.Z, 0.055f)).Smooth()
        + Lump(Cream, 0.075f).Smooth().At(hand.X, -0.04f, hand.Z);
}
