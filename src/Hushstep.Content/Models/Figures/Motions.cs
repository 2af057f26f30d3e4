/*
 * Poses a puppet's parts for a phase from 0 to 1, writing into a span indexed by Joint. Breathe
 * and Stride are built on whole sine waves, so their end meets their start and they can loop; the
 * others follow curves through a single action. Angles are in degrees and relative to the parent
 * part, so a turn of the body carries torso, head and limbs along. Stride and Strike share Step
 * for the legs.
 */
using Hushstep.Engine.Animation;

namespace Hushstep.Content.Models.Figures;

/// <summary>How puppets move. The camera looks from above, so the motions favour turns and hops over nods.</summary>
internal static class Motions
{
    // From above a level head shows only its crown; tipped back a little, it shows the face as well.
    private const float ChinUp = -7;

    private static readonly Curve Blink = new((0.9f, 1), (0.925f, 0.08f), (0.95f, 1));
    /// <summary>
    /// A short wind-up of 35 degrees the other way comes before the turn.
    /// </summary>
    private static readonly Curve Spin = new((0, 0), (0.1f, 35), (0.75f, -360));
    private static readonly Curve Lunge = new((0, 0), (0.2f, 1), (0.7f, 1), (1, 0));
    private static readonly Curve SlashSize = new((0.08f, 0), (0.2f, 1), (0.7f, 1.12f), (0.72f, 0));
    private static readonly Curve Hop = new((0, 0), (0.3f, 1), (0.65f, 0));
    private static readonly Curve Stretch = new((0, -0.5f), (0.2f, 1), (0.7f, -0.6f), (1, 0));
    private static readonly Curve Kick = new((0, 0.4f), (0.2f, 1), (1, 0));
    /// <summary>
    /// The keys lie evenly about 0, so phase 0 falls midway, where the value is 0 and already
    /// rising fast: the fall starts with a jolt.
    /// </summary>
    private static readonly Curve Topple = new((-0.5f, -1), (0.5f, 1));
    private static readonly Curve Vanish = new((0, 1.15f), (0.6f, 1), (1, 0));

    public static void Breathe(float phase, Span<PartPose> parts)
    {
        var breath = float.SinPi(4 * phase);
        var sway = float.SinPi(2 * phase);
        parts[Joint.Torso].Offset.Y = 0.008f * breath;
        parts[Joint.Head].Angles = new Vector3(ChinUp + 1.5f * breath, 5 * sway, 2 * sway);
        // The eyes' origin is on the eye line, so they close in place.
        parts[Joint.Eyes].Scale.Y = Blink.At(phase);
        parts[Joint.LeftArm].Angles.Z = -4 * breath;
        parts[Joint.RightArm].Angles.Z = 3 * breath;
        parts[Joint.Trail].Angles = new Vector3(3 + 3 * breath, 5 * sway, 0);
    }

    /// <param name="effort">0.5 for a stroll, 1 for a sprint.</param>
    public static void Stride(float phase, Span<PartPose> parts, float effort)
    {
        var swing = float.SinPi(2 * phase) * effort;
        // Highest when the legs pass each other (swing 0) and 0 at full stride, so it peaks twice
        // in a cycle.
        var bounce = MathF.Abs(float.CosPi(2 * phase)) * effort;
        // Squared, so a stroll at 0.5 leans 4 degrees and a sprint 16.
        var lean = 16 * effort * effort;
        parts[Joint.Body].Offset.Y = 0.07f * bounce;
        parts[Joint.Body].Angles.Z = 4 * swing;
        parts[Joint.Torso].Angles = new Vector3(lean, 9 * swing, 0);
        // The head hangs on the torso; taking the lean off again keeps the face tipped at ChinUp.
        parts[Joint.Head].Angles = new Vector3(ChinUp - lean, -7 * swing, 0);
        parts[Joint.LeftArm].Angles.X = -55 * swing;
        // The weapon arm swings less, from -13 to 43 degrees at full effort.
        parts[Joint.RightArm].Angles.X = 15 + 28 * swing;
        parts[Joint.Trail].Angles = new Vector3(22 * effort + 10 * bounce, 12 * swing, 0);
        Step(ref parts[Joint.LeftLeg], swing);
        Step(ref parts[Joint.RightLeg], -swing);
    }

    /// <summary>A whole turn with the weapon held out.</summary>
    public static void Strike(float phase, Span<PartPose> parts)
    {
        var lunge = Lunge.At(phase);

        // The finished turn counts as none, or the next motion would unwind it as it blends in.
        parts[Joint.Body].Angles.Y = Spin.At(phase) % 360;
        parts[Joint.Body].Offset.Y = 0.14f * lunge;
        parts[Joint.RightArm].Angles = new Vector3(50, 55, 30) * lunge;
        parts[Joint.LeftArm].Angles.Z = -50 * lunge;
        parts[Joint.Trail].Angles.X = 45 * lunge;
        // Needs a tenth part in the span. Puppet.Build answers nine, so the slash has to be added
        // after them.
        parts[Joint.Slash].Scale = new Vector3(SlashSize.At(phase));
        Step(ref parts[Joint.LeftLeg], 0.6f * lunge);
        Step(ref parts[Joint.RightLeg], -0.6f * lunge);
    }

    public static void Startle(float phase, Span<PartPose> parts)
    {
        var (hop, stretch) = (Hop.At(phase), 0.2f * Stretch.At(phase));
        parts[Joint.Body].Offset.Y = 0.35f * hop;
        // Width gives way to height to roughly keep the volume: at the start stretch is -0.1, for
        // 0.9 high and 1.05 wide; at 0.2 it is 0.2, for 1.2 and 0.9.
        parts[Joint.Body].Scale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
        parts[Joint.Head].Angles.X = ChinUp - 18 * hop;
        parts[Joint.LeftLeg].Angles.Z = -35 * hop;
        parts[Joint.RightLeg].Angles.Z = 35 * hop;
    }

    public static void Recoil(float phase, Span<PartPose> parts)
    {
        var kick = Kick.At(phase);
        parts[Joint.Torso].Offset.Z = -0.04f * kick;
        parts[Joint.Torso].Angles.X = -6 * kick;
        parts[Joint.Head].Angles.X = ChinUp;
    }

    /// <summary>Knocked off the feet, and gone.</summary>
    public static void Fall(float phase, Span<PartPose> parts)
    {
        var topple = Topple.At(phase);
        // Rises to 0.7 + 0.1 = 0.8 halfway, when the body is flat on its back, and ends at 0.2 as
        // the scale reaches 0.
        parts[Joint.Body].Offset.Y = 0.7f * float.SinPi(phase) + 0.2f * phase;
        parts[Joint.Body].Angles = new Vector3(-85 * topple, 70 * phase, 0);
        parts[Joint.Body].Scale = new Vector3(Vanish.At(phase));
        parts[Joint.LeftLeg].Angles.Z = -40 * topple;
        parts[Joint.RightLeg].Angles.Z = 40 * topple;
    }

    /// <summary>
    /// A positive swing moves the leg backward, in both angle and offset; callers pass opposite
    /// signs for the two legs.
    /// </summary>
    private static void Step(ref PartPose leg, float swing)
    {
        leg.Angles.X = 55 * swing;
        leg.Offset.Z = -0.08f * swing;
    }
}
