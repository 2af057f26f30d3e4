/*
 * Builds four skins, each a Figure put together from simple shapes. A method first makes the
 * pieces that need explaining as locals, then joins them with plus into head, torso, one arm, one
 * leg and a weapon. Head pieces use far larger numbers than the body: the saucer is 1.5 in radius,
 * while the tunic is 0.215 at its widest. The order of calls on a shape matters throughout,
 * because a turn after a move swings the piece around the origin, and a copy repeats whatever was
 * done before it.
 */
using Hushstep.Content.Models.Geometry;
using Hushstep.Engine.Graphics;
using static Hushstep.Content.Models.Figures.Clothes;
using static Hushstep.Content.Models.Figures.Faces;
using static Hushstep.Content.Models.Figures.Heads;
using static Hushstep.Content.Models.Figures.Weapons;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Models.Figures;

/// <summary>The skins that are not quite people.</summary>
internal static class Creatures
{
    /// <summary>A scarecrow with a sack for a head.</summary>
    public static Figure Slasher()
    {
        // Sits at height 0.98, where the knot is about 0.23 in radius, so the cord closes around
        // the sack's neck.
        var cord = Hoop(Leather, 0.26f, 0.09f, sides: 10).Up(0.98f);
        var knot = Lathe(Burlap, 7, (0.22f, 0.88f), (0.24f, 1.05f), (0.55f, 1.4f)).Mottled(0.08f);
        // Each straw leans out before it is copied, so the six spread like a fan from the mouth of
        // the sack.
        var straw = Leaf(Lemon, 0.16f, 0.62f).Pitch(28).Around(6).Up(1.2f);
        // Mirrored while still at the centre, so that the two strokes cross. Moved first, they
        // would become one slash on each side.
        var crossedEye = Stroke(Ink, 0.085f, (-0.15f, -0.15f), (0, 0), (0.15f, 0.15f)).Paired()
            .At(-EyeSpread, EyeLine + 0.05f, 0);
        var brow = Stroke(Ink, 0.08f, (0.14f, 0.22f), (0.38f, 0.33f), (0.58f, 0.4f));
        var stitches = Shape.Join(Bow(0.42f, 0.13f).Select(at =>
            Stroke(Cocoa, 0.04f, (0, -0.07f), (0, 0.07f)).At(at.X, at.Y - 0.48f, 0.01f)));
        // OnChest works out the depth: 0.182 less 0.008 for the sideways shift and 0.006 for the
        // height, about 0.168.
        var patch = OnChest(Box(Ginger, 0.09f, 0.09f, 0.02f).Roll(15), 0.43f, 0.06f);
        // Pitched past the horizontal so that the straws point down, then moved to the front
        // before being copied around the waist.
        var hem = Leaf(Straw, 0.07f, 0.14f).Pitch(140).At(0, 0.25f, 0.17f).Around(9);
        var cleaver = Box(Steel, 0.2f, 0.38f, 0.035f, 0.012f).At(0.07f, 0.33f, 0);
        // Reaches from 0.16 to 0.22 across and the cleaver ends at 0.17, so they overlap without a
        // gap. It is also thinner, like a ground edge.
        var edge = Box(Chalk, 0.06f, 0.38f, 0.025f, 0.01f).At(0.19f, 0.33f, 0);
        // A dark ball, not an opening: its radius of 0.025 is more than half the blade's
        // thickness, so it shows on both sides.
        var hole = Ball(Ink, 0.025f, sides: 6).At(0.03f, 0.46f, 0);
        return new Figure
        {
            Head = Skull(Burlap) + cord + knot + straw,
            Eyes = Layered(Oval(Ink, 0.25f, 0.25f), Oval(Orange, 0.12f, 0.12f), Oval(Lemon, 0.06f, 0.06f))
                .At(EyeSpread, EyeLine + 0.05f, 0),
            Face = crossedEye + Smile(0.5f, 0.18f) + brow + stitches,
            Torso = Tunic(Slate) + Collar(Leather) + Belt(Straw, Straw) + patch + hem,
            Arm = Sleeve(Slate, Burlap),
            Leg = Trouser(Cocoa, Charcoal),
            Weapon = Shaft(Cocoa, 0.16f) + cleaver + edge + hole,
        };
    }

    public static Figure Alien()
    {
        // Built upright and tilted as a whole at the end, so the parts stay joined. The dome's
        // foot at 0.45 is inside the hull, whose rim is at 0.5, and the eight lights at radius
        // 1.28 and height 0.3 lie on the hull's upper slope.
        var saucer = (Lathe(Silver, 20, (0.9f, 0), (1.5f, 0.14f), (1.5f, 0.22f), (0.75f, 0.5f)).Smooth()
            + Ball(Cyan, 0.68f, sides: 14).Above(0).Graded(Frost, 0, 0.7f).Up(0.45f)
            + Ball(Pink, 0.12f, sides: 6).At(0, 0.3f, 1.28f).Around(8)
            + Cylinder(Slate, 0.035f, 0.35f, sides: 6).Up(1.1f) + Ball(Lemon, 0.13f).Up(1.5f)).Pitch(-12).Up(0.42f);
        var ears = Lathe(Lime, 8, (0.08f, 0), (0.1f, 0.25f), (0.22f, 0.42f)).Smooth().Roll(-90).At(0.92f, -0.2f, 0)
            .Paired();
        var nostrils = Oval(Forest, 0.02f, 0.03f, sides: 6).At(0.05f, -0.34f, 0).Paired();
        // Rings of radius 0.1, 0.08 and 0.06 at heights 0.16, 0.245 and 0.33, all below the ball
        // on the tip.
        var coils = Shape.Join(Enumerable.Range(0, 3).Select(i =>
            Hoop(Cyan, 0.1f - 0.02f * i, 0.022f, sides: 10).Up(0.16f + 0.085f * i)));
        return new Figure
        {
            Head = Skull(Lime) + saucer + ears,
            Eyes = Layered(Oval(Ink, 0.29f, 0.19f).Roll(28), Oval(Chalk, 0.06f, 0.06f).At(0.08f, 0.08f, 0))
                .At(0.43f, EyeLine, 0).Paired(),
            Face = Smile(0.1f, 0.05f) + nostrils,
            Torso = Tunic(Silver) + Collar(Violet) + Belt(Violet, Lemon),
            Arm = Sleeve(Silver, Lime),
            Leg = Trouser(Silver, Violet),
            Weapon = Shaft(Slate, 0.4f) + Ball(Pink, 0.075f).Up(0.45f) + coils,
        };
    }

    public static Figure Mummy()
    {
        // The linen shells are slightly larger than the dark skull, which stays visible only where
        // they leave the face open. Their sizes differ a little, so overlapping cloth does not
        // share one surface.
        var jaw = Skull(Linen, 1.02f).Below(-0.36f);
        var back = Skull(Linen, 1.015f).Behind(0.45f);
        var looseEnd = Strand(Cream, (0.7f, 0.65f, -0.3f, 0.1f), (1.3f, 0.9f, -0.4f, 0.13f),
            (1.45f, 0.25f, -0.5f, 0.07f));
        var necklace = Lathe(Gold, 14, (0.23f, 0.47f), (0.19f, 0.53f), (0.12f, 0.6f)).Smooth()
            .Striped(Teal, slices: 14);
        var crook = Strand(Gold, (0, -0.14f, 0, 0.03f), (0, 0.3f, 0, 0.03f), (0, 0.5f, 0, 0.034f),
            (0.02f, 0.68f, 0, 0.034f), (0.22f, 0.66f, 0, 0.034f), (0.2f, 0.46f, 0, 0.03f));
        // Wider than the staff's 0.03, so they show around it. The top one ends at 0.45, below the
        // bend of the crook.
        var bands = Shape.Join(Enumerable.Range(0, 3).Select(i =>
            Cylinder(Teal, 0.038f, 0.06f, sides: 8).Up(0.13f + 0.13f * i)));
        return new Figure
        {
            Head = Skull(Cocoa) + Dome(Linen, 0.3f, 1.02f) + jaw + back + Wrap(Cream, 0.42f, 9, 1.06f)
                + Wrap(Chalk, 0.62f, -14, 1.05f) + Wrap(Cream, -0.52f, -7, 1.07f) + Wrap(Chalk, 0.22f, 38, 1.09f)
                + looseEnd,
            Eyes = Layered(Oval(Lemon, 0.22f, 0.22f), Oval(Ink, 0.09f, 0.12f),
                Oval(Chalk, 0.04f, 0.04f).At(0.04f, 0.06f, 0)).At(EyeSpread - 0.04f, EyeLine, 0),
            Torso = Tunic(Linen) + Stripe(Cream, 0.24f, 0.3f) + Stripe(Chalk, 0.35f, 0.41f) + necklace,
            Arm = Sleeve(Cream, Linen),
            Leg = Trouser(Cream, Linen),
            Weapon = crook + bands,
            Trail = Strand(Cream, (0, 0.4f, -0.16f, 0.03f), (-0.1f, 0.36f, -0.38f, 0.04f),
                (-0.2f, 0.18f, -0.5f, 0.025f)),
        };
    }

    /// <summary>A shaggy blue beast that hits guards with a fish.</summary>
    public static Figure Beast()
    {
        var horns = Strand(Cream, (0.6f, 0.55f, 0, 0.26f), (1.25f, 0.7f, 0, 0.22f), (1.15f, 1.4f, 0.1f, 0.03f))
            .Paired();
        var tuft = Cone(Cobalt, 0.22f, 0.55f, sides: 5).Up(0.75f).Pitch(16).Around(4);
        // Raised first and rolled afterwards, which swings each tuft around the head's centre to
        // the side, a little below level.
        var cheeks = (Cone(Cyan, 0.24f, 0.42f, sides: 5).Up(0.85f).Roll(-95)
            + Cone(Cyan, 0.22f, 0.4f, sides: 5).Up(0.85f).Roll(-120)).Paired();
        // Pitches of -46, -74 and -102 set the spines in a row from behind the crown down the back
        // of the head.
        var spines = Shape.Join(Enumerable.Range(1, 3).Select(i =>
            Cone(Cobalt, 0.2f, 0.42f, sides: 5).Up(0.88f).Pitch(-18 - 28 * i)));
        // The eyes differ in size on purpose of the shape, so they are placed one by one and not
        // mirrored. The teeth lie 0.01 in front of the mouth, and both are lowered together.
        return new Figure
        {
            Head = Skull(Cyan) + horns + tuft + cheeks + spines,
            Eyes = WideEye().Scaled(1.45f, 1.45f, 1).At(0.33f, 0.05f, 0) + WideEye().At(-0.36f, 0, 0),
            Face = Layered(Patch(Navy, [.. Bow(0.46f, 0.28f)]).At(0, 0, 0.02f),
                Patch(Chalk, (0.12f, 0), (0.3f, 0), (0.21f, -0.16f)).At(0, 0, 0.03f).Paired()).Up(-0.37f),
            Torso = (Tunic(Cyan) + OnChest(Ball(Frost, 0.13f).Scaled(1, 1.1f, 0.35f), 0.37f).At(0, 0, -0.015f))
                .Scaled(1.15f, 1, 1.15f),
            Arm = Sleeve(Cyan, Cobalt),
            Leg = Trouser(Cyan, Cobalt),
            Weapon = Fish(),
            Trail = Strand(Cyan, (0, 0.28f, -0.15f, 0.09f), (0, 0.14f, -0.38f, 0.07f), (0, 0.26f, -0.54f, 0.02f)),
        };
    }

    /// <summary>
    /// Stands on its tail, which is the end at the hand. The colour is chosen by height before the
    /// body is flattened to half its depth. The eye is one ball stretched right through the head,
    /// so it shows on both sides.
    /// </summary>
    private static Shape Fish() =>
        Lathe(Orange, 10, (0.04f, 0), (0.07f, 0.14f), (0.15f, 0.32f), (0.155f, 0.4f), (0.11f, 0.53f), (0.03f, 0.61f))
            .Smooth()
            .Painted((center, _) => center.Y > 0.4f ? Lemon : null).Scaled(1, 1, 0.5f)
            + Blade(Coral, 0.04f, (0, 0.06f), (0.15f, -0.19f), (0, -0.11f), (-0.15f, -0.19f))
            + Blade(Coral, 0.04f, (0.1f, 0.4f), (0.24f, 0.22f), (0.07f, 0.2f)).Paired()
            + Ball(Ink, 0.028f, sides: 8).Scaled(1, 1, 2.7f).At(0.02f, 0.48f, 0);

    /// <summary>
    /// Cuts a level band 0.28 high from a skull and tilts it; a y of 0.42 keeps 0.28 to 0.56. The
    /// first roll cancels the last, so the band is slanted but still follows the skull's own form.
    /// Wraps that cross need different sizes, or their surfaces would coincide.
    /// </summary>
    private static Shape Wrap(Color cloth, float y, float tilt, float size) =>
        Skull(cloth, size).Roll(-tilt).Above(y - 0.14f).Below(y + 0.14f).Roll(tilt);
}
