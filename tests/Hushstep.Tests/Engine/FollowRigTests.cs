/*
 * Moves a target in a small yard and checks where the camera rig looks: at once on its first step,
 * gradually afterwards, and never past the confiner.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Physics;
using static Hushstep.Tests.Engine.Yard;

namespace Hushstep.Tests.Engine;

public sealed class FollowRigTests
{
    [Fact]
    public void The_rig_cuts_to_a_new_target_then_eases_after_it_as_far_as_the_confiner_allows()
    {
        using var yard = new Yard();
        var target = yard.Place(At(1, 2), Layer.Default).Transform;
        var confiner = yard.Place(At(0, 0), Layer.Default, new BoxCollider { Size = new(6, 1, 10) }).Get<BoxCollider>();
        var rig = new FollowRig { Follow = target, Confiner = confiner, Offset = new(0, 20, -10) };
        yard.Place(Vector3.Zero, Layer.Default, rig);

        yard.Step();
        AssertNear(At(1, 2), LookAt());
        AssertNear(-rig.Offset.Normalized(), rig.Transform.Forward);

        target.Position = At(9, 2);
        yard.Step();
        // One step covers less than half a unit of the 8 to go, so the rig eases and does not
        // jump.
        Assert.InRange(LookAt().X, 1.01f, 1.5f);

        yard.Run(3);
        // The confiner is 6 wide around zero, so X stops at 3 although the target stands at 9; Z
        // is inside and is followed fully.
        AssertNear(At(3, 2), LookAt());

        Vector3 LookAt() => rig.Transform.Position - rig.Offset;
    }
}
