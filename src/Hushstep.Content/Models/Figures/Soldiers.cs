using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Models.Figures;

/// <summary>The three guards. Thirty can be in a level, so they have only the faces that show from above.</summary>
internal static class Soldiers
{
    /// <summary>Round: a brimmed helmet and a long rifle.</summary>
    public static Figure Rifleman() => Uniform(Crimson, Wine,
        Lathe(Crimson, 12, (1.17f, 0.14f), (1.04f, 0.36f), (0.86f, 0.76f), (0.46f, 0.98f), (0, 1.03f)).Smooth()
            .Painted((center, _) => center.Y < 0.3f ? Wine : null)
        + Patch(Chalk, (0, -0.5f), (0.42f, 0.15f), (0, -0.05f), (-0.42f, 0.15f)).Pitch(-74).At(0, 1.04f, 0.3f));

    /// <summary>Square: a great helm with a crest, and broad shoulders.</summary>
    public static Figure ShieldBearer()
    {
        var bearer = Uniform(Wine, Charcoal,
            Box(Crimson, 2.05f, 0.85f, 2, 0.28f).Up(0.62f)
            + Box(Wine, 2, 1.1f, 1.3f).At(0, -0.15f, -0.35f)
            + Block(Charcoal, 0.44f, 1.6f, (0, 0.9f), (0, 1.17f), (0.12f, 1.3f)));
        var pauldron = Box(Steel, 0.2f, 0.14f, 0.26f).Roll(-20).At(0.36f, 0.54f, 0);
        return bearer with { Torso = bearer.Torso.Scaled(1.2f, 1, 1.1f) + pauldron.Paired() };
    }

    /// <summary>Pointed: a winged golden helmet, and a sack of diamonds on his back.</summary>
    public static Figure Treasurer()
    {
        var treasurer = Uniform(Gold, Plum,
            Lathe(Amber, 8, (1.15f, 0.15f), (0.98f, 0.62f), (0.26f, 1.12f), (0, 1.75f))
                .Graded(Gold, 0.15f, 0.5f).Graded(Lemon, 0.7f, 1.4f).Mottled(0.07f)
            + Cone(Chalk, 0.3f, 0.95f, sides: 3).Pitch(-45).Roll(-50).At(0.85f, 0.4f, 0).Paired());
        var sack = Lathe(Plum, 5, (0.14f, 0.24f), (0.21f, 0.42f), (0.14f, 0.62f)).Smooth().Topped(Cyan, upness: 0.99f);
        return treasurer with { Torso = treasurer.Torso + sack.At(0, 0, -0.38f) };
    }

    /// <summary>Both arms and the rifle that they hold, with its barrel along the z axis.</summary>
    public static Shape Rifle(Color sleeve) => Shape.Join(
        Box(Ink, 0.13f, 0.12f, 0.46f).At(0, 0, 0.34f),
        Box(Slate, 0.07f, 0.07f, 0.26f).At(0, 0.01f, 0.68f),
        Reach(sleeve, (0, -0.02f), (0.14f, 0.1f), (0.05f, 0.27f)),
        Reach(sleeve, (-0.4f, 0), (-0.4f, 0.24f), (-0.06f, 0.43f))).Bottomless();

    /// <summary>One arm and a short gun, to fire past a shield.</summary>
    public static Shape Pistol(Color sleeve) =>
        (Box(Ink, 0.11f, 0.11f, 0.34f).At(0, 0, 0.42f) + Reach(sleeve, (-0.22f, 0), (0.02f, 0.1f), (0, 0.28f)))
            .Bottomless();

    /// <summary>
    /// A tower shield that curves around its bearer, held well out and tipped back, so that from above it shows as a
    /// broad plate ahead of him whichever way he faces. Painted teal, so that it is never taken for the guards' red.
    /// </summary>
    public static Shape Shield()
    {
        var plate = Box(Silver, 0.44f, 0.8f, 0.12f).Painted((_, normal) => normal.Z > 0.9f ? Teal : null);
        var wing = plate.Scaled(0.85f, 0.96f, 1).Yaw(30).At(0.34f, 0, -0.08f);
        var boss = Cone(Gold, 0.11f, 0.07f, sides: 4).Yaw(45).Pitch(90).At(0, 0.04f, 0.06f);
        return (plate + wing.Paired() + boss).Pitch(-35);
    }

    private static Figure Uniform(Color coat, Color trousers, Shape helmet) => new()
    {
        Head = Lathe(Charcoal, 8, (0.55f, -0.88f), (0.98f, -0.42f), (1, 0.25f)).Topless().Smooth() + helmet,
        Face = Patch(Chalk, (0.14f, -0.28f), (0.64f, 0.02f), (0.52f, -0.38f)).At(0, 0, 0.02f).Paired(),
        Torso = Lathe(coat, 6, (0.2f, 0.2f), (0.24f, 0.42f), (0.15f, 0.6f)).Smooth().Yaw(30),
        Leg = Block(Ink, 0.16f, 0.24f, (0, -0.24f), (0.04f, 0)).Graded(trousers, -0.24f, 0).At(0, 0, 0.03f),
    };

    private static Shape Reach(Color sleeve, (float X, float Z) shoulder, (float X, float Z) elbow,
        (float X, float Z) hand) =>
        Tube(sleeve, 4, (shoulder.X, 0, shoulder.Z, 0.08f), (elbow.X, -0.05f, elbow.Z, 0.08f),
            (hand.X, -0.03f, hand.Z, 0.065f));
}
