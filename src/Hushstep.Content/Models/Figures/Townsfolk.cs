/*
 * Assembles six skins around the things they carry, from a mop to a paddle. Each public method
 * prepares its own pieces and returns a new Figure, with nothing shared between calls except
 * constants and helpers. Held things are built in one frame, gripped at the origin and pointing
 * up, so the heights of heads and blades have to agree with the length passed to Shaft. A piece
 * that lies over another is made slightly larger, pushed outward or scaled along with it, since
 * the surface beneath would otherwise hide it.
 */
using Hushstep.Content.Models.Geometry;
using static Hushstep.Content.Models.Figures.Clothes;
using static Hushstep.Content.Models.Figures.Faces;
using static Hushstep.Content.Models.Figures.Heads;
using static Hushstep.Content.Models.Figures.Weapons;
using static Hushstep.Content.Models.Geometry.Shapes;
using static Hushstep.Content.Models.Paints;

namespace Hushstep.Content.Models.Figures;

/// <summary>The skins that came straight from work, with whatever they had in their hands.</summary>
internal static class Townsfolk
{
    public static Figure Janitor()
    {
        var badge = Box(Chalk, 0.46f, 0.22f, 0.08f, 0.03f).Pitch(-32).At(0, 0.73f, 0.87f);
        var bib = OnChest(Box(Teal, 0.19f, 0.13f, 0.04f, 0.012f), 0.43f);
        // The extra 0.03 along z brings the studs forward, so that the bib does not swallow them.
        var studs = OnChest(Ball(Gold, 0.02f, sides: 6), 0.47f, 0.065f).At(0, 0, 0.03f).Paired();
        // Spans 0.52 to 0.59, which hides both the end of the shaft at 0.58 and the roots of the
        // mop strands at 0.57.
        var socket = Cylinder(Slate, 0.05f, 0.07f).Up(0.52f);
        // One strand that rises, arches outward and falls back to 0.6; six copies, 60 degrees
        // apart, make the whole head.
        var mop = Strand(Silver, (0, 0.57f, 0, 0.035f), (0, 0.84f, 0.1f, 0.06f), (0, 0.6f, 0.18f, 0.028f)).Around(6);
        return new Figure
        {
            Head = Bare(WarmSkin) + Hair(Steel) + Dome(Teal, 0.42f, 1.14f) + Peak(Teal.Darker(0.25f), 0.47f)
                + Ball(Chalk, 0.12f).Up(1.06f) + badge + Moustache(Silver, droop: 0.2f),
            Eyes = Eyes(Slate),
            Face = Brows(Silver, -0.06f, 0.12f),
            Torso = Tunic(Cream) + Stripe(Teal, 0.19f, 0.38f) + bib + studs,
            Arm = Sleeve(Cream, Lemon),
            Leg = Trouser(Teal, Charcoal),
            Weapon = Shaft(Wood, 0.58f) + socket + mop,
        };
    }

    public static Figure Woodcutter()
    {
        var cuff = Hoop(Cream, 0.98f, 0.18f, sides: 20).Pitch(-8).Up(0.52f);
        var bobble = Lump(Cream, 0.28f, fine: true).Up(1.38f);
        var shirt = Tunic(Green).Striped(Forest, slices: 14);
        var poll = Box(Slate, 0.11f, 0.13f, 0.07f, 0.015f).Up(0.47f);
        // The inner edge, at x = 0.03, lies inside the poll, so no gap shows between them.
        var bit = Blade(Silver, 0.07f, (0.03f, 0.42f), (0.2f, 0.33f), (0.25f, 0.47f), (0.21f, 0.62f), (0.03f, 0.53f));
        return new Figure
        {
            Head = Bare(FairSkin) + Hair(Ginger) + Beard(Ginger, 0.3f) + Moustache(Ginger.Lighter(0.12f), 0.1f)
                + Dome(Cobalt, 0.45f).Scaled(1, 1.2f, 1) + cuff + bobble,
            Eyes = Eyes(Green),
            Face = Brows(Ginger, 0.04f, 0.12f),
            Torso = shirt + Stripe(Navy, 0.19f, 0.28f) + Belt(Leather, Silver),
            Arm = Sleeve(Green, FairSkin),
            Leg = Trouser(Navy, Leather),
            Weapon = Shaft(Wood, 0.58f) + poll + bit,
        };
    }

    public static Figure RiceFarmer()
    {
        // The band is picked by height in the hat's own frame, so painting must come before the
        // pitch and the move. Only the ring from 0.3 to 0.36 has its face centres, at 0.33,
        // between the limits. Mottling comes later because it multiplies the colours, and so
        // varies the band too.
        var hat = Lathe(Straw, 18, (1.62f, 0), (1.66f, 0.06f), (1.15f, 0.3f), (1.02f, 0.36f), (0.5f, 0.62f), (0, 0.9f))
            .Painted((center, _) => center.Y is > 0.3f and < 0.36f ? Cobalt : null).Mottled(0.05f).Pitch(-14)
            .At(0, 0.52f, -0.05f);
        var stalk = Strand(Lime, (0.12f, -0.54f, 0.88f, 0.025f), (0.5f, -0.42f, 1.15f, 0.025f),
            (0.85f, -0.5f, 1.2f, 0.06f));
        var basket = Lathe(Wood, 8, (0.1f, 0.24f), (0.16f, 0.5f)).Mottled(0.1f).At(0, 0, -0.3f);
        // The ring is made before the move, so it centres on the basket; the other order would
        // spread the leaves around the farmer. They start at 0.46, just under the basket's rim at
        // 0.5.
        var seedlings = Leaf(Lime, 0.07f, 0.3f).Pitch(28).Around(6).At(0, 0.46f, -0.34f);
        return new Figure
        {
            Head = Bare(TanSkin) + Hair(Charcoal) + hat + stalk,
            Eyes = Eyes(Leather),
            Face = Brows(Charcoal, -0.02f) + Smile(0.2f, 0.09f) + Blush(TanSkin),
            Torso = Tunic(Cobalt.Darker(0.2f)) + Stripe(Cream, 0.28f, 0.34f) + Collar(Cream) + basket + seedlings,
            Arm = Sleeve(Cobalt.Darker(0.2f), TanSkin),
            Leg = Trouser(Cream, Wood),
            Weapon = Shaft(Wood, 0.3f) + Hook(Silver, 0.36f).Roll(40).Up(0.28f),
        };
    }

    public static Figure HockeyPlayer()
    {
        // The sloped cut rises toward the front: the edge is at 0.4 where z = 1 and at -0.24 where
        // z = -1, which bares the face and covers the back of the head.
        var helmet = Skull(Chalk, 1.18f).Above(0.08f, slope: 0.32f);
        // Narrowed to a band only after the cut. Its size of 1.2 times 1.01 keeps it outside the
        // helmet's 1.18.
        var stripe = Skull(Orange, 1.2f).Above(0.1f, slope: 0.32f).Scaled(0.3f, 1.01f, 1.01f);
        var earGuards = Ball(Navy, 0.32f).Scaled(0.5f, 1, 1).At(1.06f, -0.12f, 0).Paired();
        // The pitch lowers the front of the hoop to about y = -0.81, under the chin, and raises
        // its back to about 0.33.
        var chinBar = Hoop(Steel, 1.08f, 0.045f, sides: 20).Pitch(32).At(0, -0.24f, 0.05f);
        var toothGap = Panel(Cocoa, 0.09f, 0.075f).At(0.07f, -0.485f, 0.03f);
        var paint = Stroke(Ink, 0.06f, (0.34f, -0.37f), (0.54f, -0.36f)).Paired();
        // Scaled as a whole, so the stripes and the star stay on the surface; widening the tunic
        // alone would bury them.
        var jersey = (Tunic(Orange) + Stripe(Chalk, 0.25f, 0.29f) + Stripe(Navy, 0.29f, 0.33f)
            + OnChest(Star(Chalk, 0.075f), 0.43f)).Scaled(1.12f, 1, 1.08f);
        var pad = Ball(Chalk, 0.095f).At(0.04f, 0.01f, 0);
        var skate = Box(Silver, 0.025f, 0.04f, 0.3f, 0.008f).At(0, -0.225f, 0.04f);
        var blade = Box(Ink, 0.27f, 0.09f, 0.04f, 0.015f).Roll(24).At(0.1f, 0.62f, 0);
        // Has the blade's roll and is 0.01 taller and deeper, so it wraps around it. Change both
        // rolls together.
        var tape = Box(Chalk, 0.08f, 0.1f, 0.05f, 0.015f).Roll(24).At(0.12f, 0.63f, 0);
        return new Figure
        {
            Head = Bare(FairSkin) + Hair(Straw, nape: -0.85f) + helmet + stripe + earGuards + chinBar,
            Eyes = Eyes(Azure),
            Face = Brows(Wood, 0.08f) + Grin(0.28f) + toothGap + paint,
            Torso = jersey,
            Arm = Sleeve(Orange, Navy) + pad,
            Leg = Trouser(Navy, Ink) + skate,
            Weapon = Shaft(Straw, 0.58f) + blade + tape,
        };
    }

    public static Figure Rocker()
    {
        // The outer ring's seven spikes are about 51 degrees apart, so a yaw of 25 puts the front
        // of the head midway between two of them. The final pitch leans the whole crown back.
        var spikes = (Spike(12, 1.05f).Around(3) + Spike(48, 0.9f).Around(7).Yaw(25)).Pitch(-14);
        // The roll lays the cylinders on their sides, pointing toward +x. The lemon one is 0.06
        // longer and so stands out of the dark cup.
        var headphones = (Cylinder(Charcoal, 0.38f, 0.24f).Smooth() + Cylinder(Lemon, 0.24f, 0.3f).Smooth()).Roll(-90)
            .At(0.95f, -0.12f, 0).Paired();
        var plaster = Stroke(Cream, 0.1f, (-0.62f, -0.42f), (-0.46f, -0.38f));
        var shirt = Tunic(Chalk).Scaled(1.02f).Before(0.15f).Above(0.3f);
        var print = OnChest(Star(Cobalt, 0.055f), 0.44f).At(0, 0, -0.015f);
        var pegs = Box(Ink, 0.07f, 0.1f, 0.04f, 0.012f).Up(-0.16f);
        // A V with its point at 0.3 and its notch at 0.56; the neck ends at 0.4, inside the body.
        // It is held by the neck, so the pegs are below the hand.
        var guitar = Blade(Lemon, 0.1f, (0, 0.3f), (0.19f, 0.72f), (0, 0.56f), (-0.19f, 0.72f));
        var bridge = Box(Ink, 0.08f, 0.03f, 0.11f).Up(0.47f);
        return new Figure
        {
            Head = Bare(WarmSkin) + Hair(Cobalt) + spikes
                + Fringe(Cobalt, (0.1f, 0.45f, 0.3f), (-0.1f, -0.1f, 0.22f), (-0.3f, -0.6f, 0.3f)) + headphones,
            Eyes = Eyes(Cyan),
            Face = Smile(0.18f, 0.07f, tilt: 14) + plaster,
            Torso = Tunic(Charcoal) + shirt + Belt(Ink, Silver) + print,
            Arm = Sleeve(Charcoal, WarmSkin),
            Leg = Trouser(Navy, Chalk),
            Weapon = Shaft(Straw, 0.4f) + pegs + guitar + bridge,
        };
    }

    public static Figure TurtleKeeper()
    {
        // Striped before the yaw, so the colours turn with the ring; yawed first, it would be
        // painted along the unturned axes.
        var swimRing = Hoop(Chalk, 0.23f, 0.065f, sides: 16).Striped(Orange, slices: 4).Yaw(45).Up(0.31f);
        var paddle = Ball(Straw, 0.2f).Scaled(0.55f, 1, 0.16f).Up(0.55f);
        // Cut while centred on the origin, so the limits are relative to the middle of the paddle
        // and the stripe ends up from 0.57 to 0.63. Its slightly larger size keeps it outside the
        // straw surface.
        var paddleStripe = Ball(Teal, 0.205f).Scaled(0.56f, 1, 0.18f).Above(0.02f).Below(0.08f).Up(0.55f);
        return new Figure
        {
            Head = Bare(DeepSkin) + Hair(Ink) + Turtle().Pitch(-6).Up(0.58f),
            Eyes = Eyes(Wood),
            Face = Smile(0.2f, 0.1f) + Brows(Ink, -0.03f, 0.06f) + Blush(DeepSkin),
            Torso = Tunic(Lemon) + Stripe(Teal, 0.19f, 0.29f) + swimRing,
            Arm = Sleeve(Lemon, DeepSkin),
            Leg = Trouser(DeepSkin, Teal),
            Weapon = Shaft(Wood, 0.45f) + paddle + paddleStripe,
        };
    }

    /// <summary>
    /// Raised before the pitch, so the tilt carries the base over the head as well: at 48 degrees
    /// it moves from y = 0.75 to about y = 0.5, z = 0.56. The grading comes first because it reads
    /// heights along the upright cone.
    /// </summary>
    private static Shape Spike(float tilt, float length) =>
        Cone(Cobalt, 0.36f, length, sides: 5).Graded(Cyan, 0, length).Up(0.75f).Pitch(tilt);

    /// <summary>
    /// A turtle that faces +z, with its shell's flat underside at y = 0 so that the caller can set
    /// it on a head.
    /// </summary>
    private static Shape Turtle()
    {
        var plate = Lathe(Orange, 6, (0.36f, -0.08f), (0.28f, 0.08f));
        // Placed out along z, so that each later yaw swings it around the shell: 58 degrees for
        // the front pair, 135 for the back.
        var flipper = Ball(Lime, 0.36f, sides: 8).Scaled(0.6f, 0.3f, 1).Pitch(35).At(0, -0.12f, 1.15f);
        // The eyes' centres lie about 0.34 from the head's centre, just inside its radius of 0.36,
        // so each eye shows as a bump of about 0.05.
        return Ball(Leather, 1.1f, sides: 14).Scaled(1, 0.68f, 1).Above(0) + Hoop(Straw, 1.06f, 0.11f, sides: 18)
            + plate.Up(0.74f) + plate.Pitch(33).At(0, 0.56f, 0.68f).Around(6)
            + flipper.Yaw(58).Paired() + flipper.Yaw(135).Paired()
            + Ball(Lime, 0.36f).At(0, 0.22f, 1.25f) + Ball(Ink, 0.07f, sides: 6).At(0.17f, 0.32f, 1.53f).Paired();
    }
}
