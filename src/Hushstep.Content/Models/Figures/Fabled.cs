/*
 * Builds five storybook characters from coloured solids and flat markings, one Figure per public
 * method. Parts are shaped around the origin, turned, moved into place and joined with +, so a
 * chained call touches its own term alone unless brackets group several. Head, Face and Eyes are
 * measured in skull radii, which Puppet later scales down, while Torso, Arm, Leg, Weapon and Trail
 * are not. Figures face +z, so a negative z lies behind them, and many details are modelled at
 * positive x and doubled by Paired.
 */
using Hushstep.Content.Models.Geometry;
using static Hushstep.Content.Models.Figures.Clothes;
using static Hushstep.Content.Models.Figures.Faces;
using static Hushstep.Content.Models.Figures.Heads;
using static Hushstep.Content.Models.Figures.Weapons;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Models.Figures;

/// <summary>The skins out of a storybook.</summary>
internal static class Fabled
{
    public static Figure CandyGirl()
    {
        // A strand's points are x, y, z and thickness, as in Heads.Fringe; the last thickness of
        // 0.04 draws the tail to a tip.
        var pigtail = Strand(Pink, (0.75f, 0.65f, -0.2f, 0.15f), (1.45f, 1.05f, -0.25f, 0.45f),
            (1.65f, 0, -0.3f, 0.42f), (1.35f, -0.75f, -0.3f, 0.04f)).Graded(Lilac, 0.4f, -0.8f);
        var tie = Ball(Mint, 0.26f).At(0.88f, 0.76f, -0.1f);
        var fringe = Fringe(Pink, (0.05f, 0.22f, 0.26f), (0.3f, 0.72f, 0.1f));
        var print = OnChest(Star(Pink, 0.06f), 0.46f);
        // The profile runs from radius 0 to radius 0, which closes the disc. It is tipped upright
        // before it is raised, so it turns about its own centre; its rim then reaches down to
        // about 0.52 - 0.18 = 0.34 and overlaps the stick.
        var lollipop = Lathe(Chalk, 12, (0, -0.05f), (0.15f, -0.035f), (0.18f, 0), (0.15f, 0.035f), (0, 0.05f)).Smooth()
            .Striped(Teal, slices: 12).Pitch(80).Up(0.52f);
        return new Figure
        {
            Head = Bare(FairSkin) + Hair(Pink) + (fringe + pigtail + tie).Paired(),
            Eyes = Eyes(Pink) + Lashes(),
            Face = Grin(0.16f) + Blush(FairSkin),
            Torso = Tunic(Chalk) + Skirt(Mint, Chalk, 0.28f).Scaled(1, 0.7f, 1).Up(0.13f) + print,
            Arm = Sleeve(Chalk, FairSkin),
            Leg = Trouser(Chalk, Pink),
            Weapon = Shaft(Chalk, 0.4f) + lollipop,
        };
    }

    public static Figure Princess()
    {
        // Depth runs from -0.5 - 0.72 = -1.22 to 0.22, which keeps the hair behind the face. The
        // grading comes before the move, so its heights count from the ball's centre.
        var mane = Ball(Lemon, 1, sides: 14).Scaled(1.12f, 1.2f, 0.72f).Graded(Gold, 0, -1.5f).At(0, -0.35f, -0.5f);
        var locks = (Fringe(Lemon, (0.05f, 0.75f, 0.15f))
            + Strand(Lemon, (0.85f, 0.45f, 0.3f, 0.2f), (1.15f, -0.3f, 0.3f, 0.28f), (0.85f, -0.85f, 0.35f, 0.22f),
            (1.1f, -1.15f, 0.35f, 0.04f))).Paired();
        var prong = Cone(Amber, 0.16f, 0.34f, sides: 4) + Ball(Chalk, 0.075f, sides: 6).Up(0.36f);
        // Around repeats the prong alone, so the green stone stays single at the front. The pitch
        // of 14 leans a prong outward, much like the band, which widens from 0.46 to 0.54.
        var crown = Lathe(Amber, 12, (0.46f, 0), (0.54f, 0.26f)).Smooth().Topped(Coral)
            + prong.Pitch(14).At(0, 0.2f, 0.44f).Around(6)
            + Lump(Green, 0.12f).At(0, 0.14f, 0.52f);
        // Sits at the shoulder, the arm's origin. Puppet mirrors the whole arm for the left side,
        // so this needs no Paired.
        var puff = Ball(Coral, 0.09f).At(0.03f, 0, 0);
        return new Figure
        {
            Head = Bare(FairSkin) + Hair(Lemon) + mane + locks + crown.Up(0.93f),
            Eyes = Eyes(Green) + Lashes(),
            Face = Smile(0.13f, 0.07f) + Blush(FairSkin),
            Torso = Tunic(Cream) + Skirt(Coral, Gold, 0.34f) + Stripe(Forest, 0.34f, 0.46f)
                + Buttons(Gold).At(0, -0.03f, 0.01f),
            Arm = Sleeve(Cream, FairSkin) + puff,
            Leg = Trouser(Chalk, Pink),
            Weapon = Shaft(Chalk, 0.45f) + Star(Gold, 0.17f).Up(0.54f),
        };
    }

    public static Figure Geisha()
    {
        var sideBuns = Ball(Charcoal, 0.56f, sides: 12).Scaled(0.8f, 1, 1.1f).At(0.82f, 0.22f, -0.05f).Paired();
        var topBun = Ball(Charcoal, 0.55f, sides: 12).At(0, 1.15f, -0.25f);
        var ribbon = Hoop(Coral, 0.46f, 0.09f).Pitch(-15).At(0, 0.98f, -0.15f);
        // The pin is rolled about its foot inside the top bun. With a length of 1.2 and a roll of
        // 62 degrees its bead ends about 1.06 out and 0.56 up from there.
        var pins = (Cylinder(Gold, 0.04f, 1.2f, sides: 6) + Ball(Coral, 0.11f, sides: 8).Up(1.2f)).Roll(-62)
            .At(0, 1.05f, -0.25f).Paired();
        // Modelled lying flat, then pitched to face forward and turned towards its side of the
        // head. It is left unpaired, to be worn on one side.
        var flower = (Ball(Rose, 0.13f, sides: 6).At(0, 0, 0.16f).Around(5) + Ball(Lemon, 0.09f, sides: 6).Up(0.08f))
            .Pitch(65).Yaw(-25).At(-0.72f, 0.62f, 0.62f);
        var upperLip = Oval(Crimson, 0.06f, 0.05f).At(0.04f, -0.49f, 0).Paired();
        var lowerLip = Oval(Crimson, 0.085f, 0.055f).Up(-0.54f);
        // Lies on the back, at a height within the gold stripe's 0.31 to 0.42.
        var bow = Ball(Gold, 0.11f).Scaled(1.2f, 1, 0.6f).At(0.1f, 0.38f, -0.23f).Paired();
        var longSleeve = Box(Teal, 0.07f, 0.2f, 0.13f, 0.03f).At(0.08f, -0.15f, -0.02f);
        // Seven blades share the grip at the origin and alternate in colour, with Chalk at both
        // ends because -3 % 2 is -1, not 0. Rolls go from 17 * -3 - 18 = -69 to 33 degrees. A
        // blade spans about 19 degrees, so neighbours 17 apart overlap without gaps.
        var fan = Shape.Join(Enumerable.Range(-3, 7).Select(i =>
            Blade(i % 2 == 0 ? Rose : Chalk, 0.03f, (0, 0), (0.06f, 0.36f), (0, 0.39f), (-0.06f, 0.36f))
                .Roll(17 * i - 18)));
        // The coral stripe lies within the gold one's heights, so it is widened by 3% in x and z
        // to stand out from it; y stays at 1 to keep its height.
        return new Figure
        {
            Head = Skull(Chalk) + Hair(Charcoal, brow: 0.55f) + sideBuns + topBun + ribbon + pins + flower,
            Eyes = Eyes(Plum) + Lashes(),
            Face = Brows(Charcoal, -0.03f, 0.05f) + Blush(Chalk) + upperLip + lowerLip,
            Torso = Tunic(Teal) + Skirt(Teal, Rose, 0.25f) + Stripe(Gold, 0.31f, 0.42f)
                + Stripe(Coral, 0.355f, 0.375f).Scaled(1.03f, 1, 1.03f) + Collar(Chalk) + bow,
            Arm = Sleeve(Teal, Chalk) + longSleeve,
            Leg = Trouser(Chalk, Wood),
            Weapon = fan,
        };
    }

    public static Figure Druid()
    {
        // The first strand is the main beam; the next two start close to its path so that they
        // seem to branch from it. The brackets let Paired double the leaf as well.
        var antlers = (Strand(Wood, (0.5f, 0.8f, 0, 0.15f), (1.1f, 1.15f, 0, 0.13f), (1.15f, 1.9f, 0, 0.04f))
            + Strand(Wood, (0.8f, 1.02f, 0, 0.1f), (0.62f, 1.35f, 0.1f, 0.09f), (0.55f, 1.6f, 0.1f, 0.03f))
            + Strand(Wood, (1.05f, 1.25f, 0, 0.1f), (1.45f, 1.3f, 0, 0.08f), (1.62f, 1.55f, 0, 0.03f))
            + Leaf(Lime, 0.3f, 0.55f).Roll(-65).At(0.05f, 0.85f, 0.78f)).Paired();
        // A hoop lies flat until it is pitched by 90. Its lower edge, 0.65 - 0.11 = 0.54, meets
        // the staff's end at 0.55, and the mint lump shares its centre.
        var loop = Hoop(Wood, 0.11f, 0.028f, sides: 10).Pitch(90).Up(0.65f);
        var sprig = Leaf(Lime, 0.08f, 0.16f).Roll(-60).Up(0.5f);
        return new Figure
        {
            Head = Bare(WarmSkin) + Hood(Cream, Green) + Beard(Silver, 0.6f) + Moustache(Chalk, 0.25f) + antlers,
            Eyes = Eyes(Green),
            Face = Brows(Chalk, -0.05f, 0.14f),
            Torso = Tunic(Forest) + Skirt(Forest, Straw, 0.26f),
            Arm = Sleeve(Cream, WarmSkin),
            Leg = Trouser(Leather, Cocoa),
            Weapon = Shaft(Wood, 0.55f, below: 0.25f) + loop + Lump(Mint, 0.07f).Up(0.65f) + sprig,
            Trail = Cape(Linen),
        };
    }

    public static Figure FallenAngel()
    {
        var horns = Cone(Dusk, 0.17f, 0.5f).Smooth().Roll(-28).At(0.6f, 0.75f, 0.3f).Paired();
        // Tilted before it is raised; the other way round, the tilt would swing it off the head.
        var halo = Hoop(Gold, 0.68f, 0.075f).Pitch(-18).Roll(14).Up(1.42f);
        // Hangs below one eye: x is centred on -EyeSpread, and the top at -0.31 is just under the
        // eye's lower rim at -0.08 - 0.215 = -0.295.
        var tear = Patch(Plum, (-0.45f, -0.31f), (-0.35f, -0.31f), (-0.4f, -0.55f));
        var wings = Shape.Join(Enumerable.Range(0, 5).Select(Feather)).Pitch(-30).Yaw(18).At(0.1f, 0.48f, -0.2f)
            .Paired();
        return new Figure
        {
            Head = Bare(Lilac) + Hair(Silver, nape: -0.85f)
                + Fringe(Silver, (-0.2f, 0.3f, 0.1f), (0.2f, 0.75f, -0.1f), (-0.35f, -0.7f, 0.15f)) + horns + halo,
            Eyes = Eyes(Violet),
            Face = Brows(Plum, -0.08f, 0.06f) + Smile(0.11f, -0.04f) + tear,
            Torso = Tunic(Dusk) + Skirt(Dusk, Violet, 0.25f) + Stripe(Violet, 0.35f, 0.4f) + Buttons(Silver).Up(0.03f),
            Arm = Sleeve(Dusk, Lilac),
            Leg = Trouser(Ink, Ink),
            Weapon = Shaft(Slate, 0.6f, below: 0.2f) + Hook(Silver, 0.3f).Up(0.56f),
            Trail = wings,
        };
    }

    /// <summary>
    /// Feathers fan out from a common root, shorter and lower as the index grows: 0 is 0.72 long at
    /// -42 degrees, 4 is 0.4 long at -118. The small step back in z keeps overlapping feathers out
    /// of one plane. Grading before the roll makes the colour run along the feather.
    /// </summary>
    private static Shape Feather(int index) =>
        Leaf(Dusk, 0.17f, 0.72f - 0.08f * index).Graded(Violet, 0.2f, 0.75f).Roll(-42 - 19 * index)
            .At(0, 0, -0.012f * index);
}
