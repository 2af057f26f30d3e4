/*
 * Drives the player on the small field that Open builds and checks how it answers the pointer.
 * World points are projected to the screen to aim a tap, and the tests advance time themselves
 * with Step or Run before they read the player's position, agent destination, target mark or path
 * line. Expected cells are written as At(x, z), with the player setting out from At(0, 0). The
 * last test calls the curve smoothing directly and needs no game.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Game.Guards;
using Hushstep.Game.Player;
using Hushstep.Tests.Engine;
using static Hushstep.Tests.Play.Arena;

namespace Hushstep.Tests.Play;

public sealed class PlayerMovementTests
{
    [Fact]
    public void A_tap_is_answered_in_its_own_step_and_walks_the_player_round_a_wall_to_the_cell()
    {
        using var game = Open((0, 2, Wall));
        var mark = game.Player.TargetMarkPlayer.Object;

        // The point (0.3, 3.8) is off centre on purpose: the mark and the end of the path line
        // must both land on the cell centre (0, 4). No step is run before the next check, so the
        // press itself has to move the player.
        game.Press(game.ToScreen(new Vector3(0.3f, 0, 3.8f)));
        Assert.NotEqual(At(0, 0), game.PlayerPosition);
        game.Release();

        Assert.True(mark.IsActive);
        Assert.Equal(new Vector3(0, 0, 4), mark.Transform.Position);
        Yard.AssertNear(At(0, 4), game.Player.LrTest.Points[^1]);

        game.Run(1.2f);
        Yard.AssertNear(At(0, 4), game.PlayerPosition, 0.06f);
        Assert.False(mark.IsActive);
        Assert.Empty(game.Player.LrTest.Points);
    }

    [Fact]
    public void A_held_button_steers_at_full_speed()
    {
        using var game = Open();

        game.Press(game.Screen.Size * new Vector2(0.5f, 0.75f));
        game.Run(1);

        // After one second of holding, the distance covered equals the speed, so this range pins
        // it near 4.5 units a second.
        Assert.InRange(game.PlayerPosition.Z, 4.3f, 4.6f);
    }

    [Theory]
    [InlineData(EnemyType.Basic, -4, 8, 180)]
    [InlineData(EnemyType.Shield, 4, 3, 180)]
    [InlineData(EnemyType.Bonus, 4, 5, 0)]
    [InlineData(EnemyType.Basic, 4, 9, 20)]
    [InlineData(EnemyType.Shield, -4, 9, 160)]
    [InlineData(EnemyType.Shield, 4, 9, 20)]
    [InlineData(EnemyType.Bonus, -4, 9, 340)]
    [InlineData(EnemyType.Shield, 4, -7, 0)]
    public void A_tap_on_a_guards_outermost_part_marks_it_for_the_chase(EnemyType type, int x, int z, int yaw)
    {
        using var game = Open();
        var guard = game.Post(At(x, z), yaw, type);
        var feet = game.ToScreen(guard.Transform.Position.WithY(0));
        // Projects the mesh vertices of the guard's live parts to the screen. The query is lazy
        // and MaxBy runs it once, while the guard still stands where it was posted; the vertex
        // farthest from the feet is the hardest one to hit.
        var outline =
            from part in guard.EnemyAnimator!.Object.FindAllBelow<MeshRenderer>()
            where part.IsLive
            from vertex in part.Mesh!.Vertices.ToArray()
            select game.ToScreen(part.Transform.TransformPoint(vertex.Position));

        game.Tap(outline.MaxBy(point => Vector2.Distance(point, feet)));
        Assert.Same(guard, game.Player.TargetMarkPlayer.actualTarget);

        // Moving the guard after the tap tells a chase from a walk to a spot: one step later the
        // destination and the mark must have followed it to (5, 5).
        guard.Transform.Position = At(5, 5);
        game.Step();
        Assert.Equal(At(5, 5), game.Player.Agent.Destination);
        Assert.Equal(new Vector3(5, 0, 5), game.Player.TargetMarkPlayer.Transform.Position);
    }

    [Fact]
    public void A_tap_deep_in_a_block_leaves_a_chase_alone_but_one_on_the_floor_ends_it()
    {
        int[] block = [-4, -3, -2];
        using var game = Open([.. from x in block from z in block select (x, z, Wall)]);
        var guard = game.Post(At(0, 6), yaw: 0);
        game.TapFloor(guard.Transform.Position);

        // (-3, -3) is the middle of a three by three block, with wall on every side, so the tap
        // must leave the destination at the guard.
        game.TapFloor(At(-3, -3));
        Assert.Equal(At(0, 6), game.Player.Agent.Destination);

        game.TapFloor(At(2, 0));
        Assert.Equal(At(2, 0), game.Player.Agent.Destination);
    }

    [Fact]
    public void At_rest_in_a_dead_end_the_player_turns_to_the_opening()
    {
        using var game = Open((-1, 2, Wall), (1, 2, Wall), (0, 3, Wall));

        game.TapFloor(At(0, 2));
        game.Run(1.2f);

        // Walls stand left, right and ahead of (0, 2), which leaves (0, 1) as the way out, and yaw
        // 180 faces it.
        Assert.Equal(180, game.Player.Transform.Yaw, 0.1f);
    }

    [Fact]
    public void The_path_line_keeps_its_ends_and_passes_inside_a_corner()
    {
        var line = Curver.BestSmoothingCurve([At(0, 0), At(0, 4), At(4, 4)], smoothness: 2);

        Assert.Equal((16, At(0, 0), At(4, 4)), (line.Length, line[0], line[^1]));
        // The corner lies at (0, 4). Points must stay on the inner side of both legs and more than
        // 0.3 from the corner itself, so a line that merely follows the legs fails.
        Assert.All(line, at => Assert.True(at.X >= 0 && at.Z <= 4 && Vector3.Distance(at, At(0, 4)) > 0.3f));
        Assert.Empty(Curver.BestSmoothingCurve([], smoothness: 2));
    }
}
