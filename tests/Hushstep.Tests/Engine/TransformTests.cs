/*
 * Checks the engine's yaw convention, the parent and child arithmetic of transforms, and turning
 * towards a direction. Angles are in degrees except for the step given to TurnTowards, which is in
 * radians.
 */
namespace Hushstep.Tests.Engine;

public sealed class TransformTests : EmptyWorldTest
{
    /// <summary>
    /// In the last row the angle is a hair below zero; adding 360 to it in float would round to 360
    /// itself, where 0 is expected.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, 270)]
    [InlineData(-1e-9f, 1, 0)]
    public void Yaw_grows_from_z_toward_x_and_stays_below_360(float x, float z, float yaw)
    {
        var direction = new Vector3(x, 0, z);

        Assert.Equal(yaw, Space.Look(direction).Yaw(), tolerance: 0.001f);
        AssertNear(direction, Space.Direction(yaw));
    }

    [Fact]
    public void A_child_follows_its_parents_and_can_be_placed_in_world_terms()
    {
        var parent = NewObject();
        var child = parent.AddChild("Arm").AddChild("Hand", new Vector3(0, 0, 1)).Transform;
        AssertNear(new Vector3(0, 0, 1), child.Position);

        parent.Transform.Position = new Vector3(5, 1, 0);
        parent.Transform.Yaw = 90;
        parent.Transform.LocalScale = new Vector3(2);
        // A yaw of 90 turns the hand's local z toward x and the scale doubles it, so it lies 2
        // along x from (5, 1, 0).
        AssertNear(new Vector3(7, 1, 0), child.Position);

        child.Position = new Vector3(5, 1, 4);
        child.Yaw = 30;
        // The offset from the parent is (0, 0, 4); turned back by 90 and halved it becomes (-2, 0,
        // 0). The local yaw is 30 - 90, kept in range as 300.
        AssertNear(new Vector3(-2, 0, 0), child.LocalPosition);
        Assert.Equal(300, child.LocalRotation.Yaw(), tolerance: 0.001f);

        child.Object.SetParent(World.Scene.Root);
        // A change of parent keeps the local values, so the old local position is now the world
        // position.
        AssertNear(new Vector3(-2, 0, 0), child.Position);
    }

    /// <summary>
    /// The turns are the shorter angle divided by 10.01, rounded up: 350 to 25 is 35 degrees, so 4.
    /// The extra 0.01 lets 18 turns cover a half turn despite rounding.
    /// </summary>
    [Theory]
    [InlineData(10, 105, 10)]
    [InlineData(350, 25, 4)]
    [InlineData(0, 180, 18)]
    [InlineData(33.3f, 213.3f, 18)]
    public void Turning_takes_the_short_way_stays_upright_and_lands_exactly(float from, float to, int turns)
    {
        var transform = NewObject().AddChild("Guard").Transform;
        var goal = Space.Direction(to) * 3.7f;
        var goalYaw = Space.Look(goal.Normalized()).Yaw();
        transform.Yaw = from;

        for (var turn = 0; turn < turns; turn++)
        {
            Assert.NotEqual(goalYaw, transform.Yaw);
            transform.Rotation = transform.Rotation.TurnTowards(goal, float.DegreesToRadians(10.01f));
            AssertNear(Vector3.UnitY, transform.Up);
        }

        Assert.Equal(goalYaw, transform.Yaw);
        // A goal of zero length gives no direction, and the rotation is returned unchanged.
        Assert.Equal(transform.Rotation, transform.Rotation.TurnTowards(Vector3.Zero, 1));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, not {actual}");
}
