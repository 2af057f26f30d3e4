/*
 * Builds five skins in code, each from coloured primitives that are shaped, turned, placed and
 * added together. Every public method stands alone: it prepares the pieces that take several
 * steps, then fills the slots of a new Figure with them and with ready parts from the imported
 * helper classes. No state is kept between calls. Turns and scalings work about the origin, so the
 * order of chained calls matters, and a piece is usually turned first and moved last. A call binds
 * tighter than a plus sign, so brackets decide how much a turn or a mirroring covers.
 */
using Hushstep.Content.Models.Geometry;
using static Hushstep.Content.Models.Figures.Clothes;
using static Hushstep.Content.Models.Figures.Faces;
using static Hushstep.Content.Models.Figures.Heads;
using static Hushstep.Content.Models.Figures.Weapons;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Models.Figures;

/// <summary>The skins that sneak or fight for a living.</summary>
internal static class Rogues
{
    /// <summary>The hooded scout that every player starts with.</summary>
    public static Figure Scout()
    {
        // The strand ends at (0, 0.2, -1.65) and the bobble hangs just below at (0, 0.14, -1.68),
        // so move the two together.
        var hoodTip = Strand(Azure, (0, 0.5f, -0.5f, 0.55f), (0, 0.75f, -1.2f, 0.36f), (0, 0.2f, -1.65f, 0.04f));
        var badge = Star(Lemon, 0.5f, points: 4, waist: 0.42f).Scaled(1, 1, 0.5f).Lying().Up(1.06f);
        var bobble = Ball(Frost, 0.24f).At(0, 0.14f, -1.68f);
        // The two cuts keep only the lower front, where y is at most -0.36 and z at least 0.3, so
        // the upper face stays uncovered.
        var mask = Skull(Navy, 1.03f).Below(-0.36f).Before(0.3f);
        // Yawed while still at the origin; after the move, the same turn would swing the pouch
        // around the body's axis.
        var pouch = Box(Leather, 0.1f, 0.11f, 0.07f, 0.02f).Yaw(-45).At(-0.16f, 0.27f, 0.15f);
        return new Figure
        {
            Head = Skull(WarmSkin) + Hood(Azure, Frost) + hoodTip + badge + bobble + mask,
            Eyes = Eyes(Azure),
            Face = Brows(Cocoa, frown: 0.09f).Up(-0.03f) + Tuft(-0.34f, 0.42f) + Tuft(0, 0.34f) + Tuft(0.34f, 0.44f),
            Torso = Tunic(Cobalt) + Belt(Leather, Gold) + Collar(Chalk).Scaled(1.15f, 1, 1.15f).Up(-0.02f)
                + Buttons(Gold).Up(-0.01f) + pouch,
            Arm = Sleeve(Azure, Chalk),
            Leg = Trouser(Navy, Leather),
            Weapon = Hilt(Navy, Gold) + Sword(0.48f, 0.13f),
            Trail = ScarfEnd(0.16f, 0.3f) + ScarfEnd(-0.1f, 0.4f),
        };
    }

    public static Figure CatBurglar()
    {
        // The rose cone is set 0.15 ahead of the violet one before both roll, so they lean outward
        // as a single ear.
        var ears = (Cone(Violet, 0.42f, 0.75f).Smooth().Scaled(1, 1, 0.6f)
            + Cone(Rose, 0.26f, 0.52f).Scaled(1, 1, 0.5f).At(0, 0.04f, 0.15f)).Roll(-22).At(0.58f, 0.76f, 0.15f)
            .Paired();
        var nose = Patch(Pink, (-0.07f, -0.3f), (0.07f, -0.3f), (0, -0.39f));
        var whiskers = (Stroke(Plum, 0.03f, (0.5f, -0.37f), (0.72f, -0.33f))
            + Stroke(Plum, 0.03f, (0.48f, -0.46f), (0.66f, -0.49f))).Paired();
        var bell = OnChest(Ball(Gold, 0.048f), 0.48f);
        var knuckles = Box(Plum, 0.17f, 0.06f, 0.07f, 0.02f).Up(0.07f);
        // The range yields -1, 0 and 1, so the claws stand at x = -0.04, 0 and 0.04 and roll by 9,
        // 0 and -9 degrees, which fans their tips apart. Sword starts its blade at y = 0.1;
        // lowering it by 0.02 roots the claws in the knuckle bar.
        var claws = Shape.Join(Enumerable.Range(-1, 3).Select(i =>
            Sword(0.3f, 0.05f, 0.04f).Roll(-9 * i).At(0.04f * i, -0.02f, 0)));
        var tail = Strand(Violet, (0, 0.27f, -0.15f, 0.04f), (-0.15f, 0.16f, -0.42f, 0.045f),
            (-0.4f, 0.4f, -0.45f, 0.05f), (-0.36f, 0.62f, -0.4f, 0.05f));
        // Sits at the last point of the tail, and must follow if that point moves.
        var tailTip = Ball(Lilac, 0.068f).At(-0.36f, 0.63f, -0.4f);
        return new Figure
        {
            Head = Skull(FairSkin) + Hood(Violet, Plum) + ears,
            Eyes = Eyes(Lime) + Lashes(),
            Face = nose + Smile(0.09f, 0.06f).At(0.09f, 0.04f, 0).Paired() + whiskers,
            Torso = Tunic(Violet) + Collar(Plum) + bell + Stripe(Plum, 0.27f, 0.32f),
            Arm = Sleeve(Violet, Lilac),
            Leg = Trouser(Plum, Lilac),
            Weapon = knuckles + claws,
            Trail = tail + tailTip,
        };
    }

    public static Figure GentlemanThief()
    {
        // The teal band must stay outside the crown. At its upper edge, y = 0.38, the crown's
        // radius is about 0.77 and the band's is 0.8.
        var topHat = (Lathe(Charcoal, 18, (1.25f, 0), (1.3f, 0.1f), (0.74f, 0.1f), (0.84f, 1), (0.76f, 1.06f)).Smooth()
            + Lathe(Teal, 18, (0.77f, 0.1f), (0.8f, 0.38f)).Smooth()).Pitch(-10).Roll(7).At(0, 0.62f, -0.05f);
        var moustache = Stroke(Cocoa, 0.055f, (0.04f, -0.42f), (0.2f, -0.46f), (0.36f, -0.39f)).Paired();
        // A second tunic, 2% larger so that it lies over the dark one instead of coinciding with
        // it, and cut down to the upper chest.
        var shirt = Tunic(Chalk).Scaled(1.02f).Before(0.15f).Above(0.32f);
        // The drop of 0.08 comes before the roll, which turns it into a shift toward +x; mirroring
        // then gives the other half of the bow.
        var bowTie = OnChest(Cone(Teal, 0.045f, 0.08f).Up(-0.08f).Roll(90).Paired(), 0.51f).At(0, 0, 0.02f);
        var cup = Ball(Gold, 0.085f).Above(0).Up(0.06f);
        return new Figure
        {
            Head = Bare(FairSkin) + Hair(Cocoa) + topHat + Band(Ink, -0.28f, 0.2f).Before(0.1f),
            Eyes = WideEyes(0.88f),
            Face = Smile(0.16f, 0.05f, tilt: 12).Up(-0.08f) + moustache,
            Torso = Tunic(Charcoal) + shirt + bowTie,
            Arm = Sleeve(Charcoal, Chalk),
            Leg = Trouser(Charcoal, Ink),
            Weapon = Hilt(Ink, Gold, 0.1f) + cup + Sword(0.62f, 0.05f),
            Trail = Cape(Teal),
        };
    }

    public static Figure Pirate()
    {
        // The bones are one box rolled by 22 degrees at x = 0. Its mirror image lies in the same
        // place with the opposite roll, so the two cross.
        var hat = (Ball(Navy, 1, sides: 16).Scaled(1.6f, 0.98f, 0.8f).Above(0)
            + Hoop(Gold, 1, 0.08f).Scaled(1.6f, 1, 0.82f) + Ball(Chalk, 0.2f).Scaled(1, 1, 0.4f).At(0, 0.52f, 0.69f)
            + Box(Chalk, 0.7f, 0.08f, 0.06f).Roll(22).At(0, 0.27f, 0.78f).Paired()).Pitch(-12).At(0, 0.62f, 0.12f);
        var earring = Hoop(Gold, 0.14f, 0.04f, sides: 10).Pitch(90).At(-1.05f, -0.45f, 0.1f);
        // Uses the same spread and line as the single eye, with x negated, so the patch takes the
        // place of the missing one.
        var eyePatch = Oval(Ink, 0.24f, 0.23f).At(-EyeSpread, EyeLine, 0.01f);
        var strap = Stroke(Ink, 0.06f, (-0.88f, -0.22f), (-0.66f, -0.14f), (-0.4f, -0.02f), (-0.1f, 0.18f),
            (0.15f, 0.36f));
        return new Figure
        {
            Head = Bare(TanSkin) + Hair(Cocoa) + Beard(Cocoa, 0.15f) + Dome(Coral, 0.34f) + hat + earring,
            Eyes = Eye(Wood).At(EyeSpread, EyeLine, 0),
            Face = Brows(Cocoa, 0.1f, 0.1f) + eyePatch + strap + Grin(0.24f).At(0, -0.04f, 0.3f),
            Torso = Tunic(Chalk) + Stripe(Navy, 0.38f, 0.42f) + Stripe(Navy, 0.46f, 0.5f) + Belt(Leather, Gold),
            Arm = Sleeve(Navy, TanSkin),
            Leg = Trouser(Navy, Cocoa),
            Weapon = Hilt(Leather, Gold, 0.2f) + Sword(0.52f, 0.15f, curve: 0.13f),
        };
    }

    public static Figure Samurai()
    {
        // Three overlapping rings, cobalt, navy and cobalt, open in front of z = 0.4. Each is 0.3
        // tall but sits 0.27 below the last, so they overlap by 0.03 and leave no gap, while the
        // radius grows by 0.12 per ring.
        var neckGuard = Shape.Join(Enumerable.Range(0, 3).Select(i =>
            Lathe(i % 2 == 0 ? Cobalt : Navy, 16, (1.3f + 0.12f * i, 0), (1.08f + 0.12f * i, 0.3f)).Smooth()
                .Behind(0.4f).Up(0.05f - 0.27f * i)));
        // One horn, starting at x = 0 and narrowing to a point; the mirrored horn meets it there,
        // and the boss covers the joint.
        var crest = Tube(Gold, 4, (0, 0, 0, 0.15f), (0.4f, 0.1f, 0, 0.19f), (0.72f, 0.45f, 0, 0.15f),
            (0.8f, 1.05f, 0, 0)).Scaled(1, 1, 0.4f).Pitch(-12).At(0, 0.6f, 1.04f).Paired();
        var boss = Ball(Coral, 0.17f).At(0, 0.62f, 1.06f);
        var moustache = Stroke(Ink, 0.06f, (0.08f, -0.38f), (0.24f, -0.42f), (0.32f, -0.6f)).Paired();
        // The offset of 0.21 along z becomes the radius of the ring, because the copies turn about
        // the upright axis. The backward pitch brings the top edges inward and flares the lower
        // ones.
        var tassets = Box(Cobalt, 0.15f, 0.14f, 0.03f, 0.01f).Pitch(-22).At(0, 0.21f, 0.21f).Around(6);
        var shoulderPlate = Box(Cobalt, 0.17f, 0.04f, 0.18f, 0.015f).Roll(-38).At(0.08f, 0.03f, 0);
        return new Figure
        {
            Head = Skull(WarmSkin) + Dome(Navy, 0.3f, 1.14f) + Peak(Gold, 0.36f, 0.36f) + neckGuard + crest + boss,
            Eyes = Eyes(Leather),
            Face = Brows(Ink, 0.14f, 0.1f) + Smile(0.13f, -0.04f).Up(-0.04f) + moustache,
            Torso = Tunic(Navy) + Stripe(Cobalt, 0.42f, 0.48f) + Belt(Chalk, Gold) + tassets,
            Arm = Sleeve(Charcoal, WarmSkin) + shoulderPlate,
            Leg = Trouser(Charcoal, Straw),
            Weapon = Hilt(Ink, Gold, 0.12f) + Sword(0.68f, 0.075f, curve: 0.09f),
        };
    }

    /// <summary>
    /// A lock of hair whose point hangs at (x + 0.06, tipY). The other corners reach down to 0.54,
    /// so tipY has to be lower to give a point. Locks spaced 0.34 apart overlap, as each is 0.48
    /// wide at the top.
    /// </summary>
    private static Shape Tuft(float x, float tipY) =>
        Patch(Cocoa, (x - 0.24f, 0.7f), (x, 0.72f), (x + 0.24f, 0.7f), (x + 0.2f, 0.56f), (x + 0.06f, tipY),
            (x - 0.16f, 0.54f))
            .At(0, 0, 0.02f);

    /// <summary>
    /// Both ends start from the same point behind the neck, so they look tied there. The middle
    /// point is at half of x: for x = 0.16 the strand passes 0.08 and ends at 0.16.
    /// </summary>
    private static Shape ScarfEnd(float x, float y) =>
        Strand(Chalk, (0, 0.56f, -0.15f, 0.05f), (x / 2, 0.52f, -0.36f, 0.06f), (x, y, -0.56f, 0.025f));
}
