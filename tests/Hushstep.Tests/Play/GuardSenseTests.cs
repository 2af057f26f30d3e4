/*
 * Covers what guards notice and how they react: sight cones, walls, bushes, alarms and the return
 * to calm. Tests place guards to within a few hundredths of a limit and step the game, then read
 * the guard's state or the layer and material of a bush. Sight is worked out during the steps, so
 * a state is read only after at least one of them, whereas an alarm raised by Die shows at once.
 */
using Hushstep.Game.Core;
using Hushstep.Game.Guards;
using Hushstep.Game.Levels;
using static Hushstep.Tests.Play.Arena;

namespace Hushstep.Tests.Play;

public sealed class GuardSenseTests
{
    /// <summary>
    /// The first two cases lie on either side of the sight radius of 4. The next two test the 90
    /// degree cone: 180 would point at the player, so 136 is 44 degrees off and seen, and 134 is 46
    /// off and not. In the last two the guard is near and well aimed, but the wall or the bush
    /// stands between.
    /// </summary>
    [Theory]
    [InlineData(0, 3.9f, 180, true)]
    [InlineData(0, 4.4f, 180, false)]
    [InlineData(0, 3, 136, true)]
    [InlineData(0, 3, 134, false)]
    [InlineData(3, 0, 270, false)]
    [InlineData(-3, 0, 90, false)]
    public void A_guard_sees_what_is_in_its_cone_and_not_behind_a_wall_or_a_bush(float x, float z, float yaw, bool sees)
    {
        using var game = Open((2, 0, Wall), (-2, 0, Bush));
        var guard = game.Post(At(x, z), yaw);

        game.Step(3);

        Assert.Equal(sees ? EnemyState.Exclamation : EnemyState.Idle, guard.State);
    }

    [Fact]
    public void A_bush_hides_the_player_until_a_guard_walks_into_it_and_closes_when_that_guard_dies()
    {
        using var game = Open((0, 0, Bush));
        var bush = game.World.Scene.Root.FindAllBelow<BushObjectScript>().Single();
        var outside = game.Post(At(0, 3), yaw: 180);
        var intruder = game.Post(At(1.2f, 0.5f), yaw: 270);
        // Both guards are in range and turned to the player, so only the bush keeps them idle.
        game.Run(1);
        Assert.Equal((EnemyState.Idle, EnemyState.Idle), (outside.State, intruder.State));

        // The walk runs along z = 0.58, which is 0.08 outside the edge of the bush cell at 0.5.
        // Grazing the cell must be enough to open the bush.
        intruder.Transform.Position = At(1.2f, 0.58f);
        intruder.Legs.Enabled = true;
        intruder.Legs.Destination = At(-3, 0.58f);
        game.RunUntil(() => outside.State != EnemyState.Idle, seconds: 2);
        game.Run(0.3f);
        // An open bush wears the last material of its list and a closed one the first, and its
        // layer changes along with it.
        Assert.Equal((Layers.BushVisible, bush.MaterialList[^1]), (bush.Object.Layer, bush.GrassRenderer.Material));

        intruder.Die(alertOthers: false);
        game.Run(0.3f);
        Assert.Equal((Layers.BushBasic, bush.MaterialList[0]), (bush.Object.Layer, bush.GrassRenderer.Material));
    }

    [Fact]
    public void A_bush_stays_thin_until_the_last_guard_has_left()
    {
        using var game = Open((0, 6, Bush));
        var bush = game.World.Scene.Root.FindAllBelow<BushObjectScript>().Single();
        EnemyScript[] guards = [game.Post(At(0, 6), yaw: 0), game.Post(At(0, 6), yaw: 0)];
        game.Step();

        // The first pass sees the bush open with two guards in it, the second with one. Only after
        // both have gone may the layer change back.
        foreach (var guard in guards)
        {
            Assert.Equal(Layers.BushVisible, bush.Object.Layer);
            guard.Transform.Position = At(3, 6);
            game.Step();
        }

        Assert.Equal(Layers.BushBasic, bush.Object.Layer);
    }

    [Fact]
    public void A_counting_bush_owes_no_exits_and_heeds_only_its_own_id()
    {
        using var game = Open((0, 6, Bush));
        var look = game.World.Scene.Root.FindBelow<BushObjectScript>()!;
        var bush = game.World.Scene.Root.AddChild("Bush")
            .Add(new BushScript { GrassRenderer = look.GrassRenderer, MaterialList = look.MaterialList });
        bush.SetBush(0, 0, "own");

        // This exit comes before any entry and must not be owed: a count of -1 would be lifted
        // only to 0 by the next entry, and the bush would stay closed.
        bush.DecrementVisEnemy();
        bush.IncrementVisEnemy();
        bush.DecrementVisPlayer("other");
        Assert.Equal(Layers.BushVisible, bush.Object.Layer);

        bush.DecrementVisPlayer("own");
        Assert.Equal(Layers.BushBasic, bush.Object.Layer);
    }

    [Fact]
    public void A_cone_is_a_full_fan_in_the_open_and_is_cut_at_a_wall_and_its_corners()
    {
        using var game = Open((0, 5, Wall));
        var (open, blocked) = (game.Post(At(0, -3), yaw: 180), game.Post(At(0, 3), yaw: 0));
        game.Step();

        var fan = open.Cone.fovRenderer.Mesh!;
        // The fan has one triangle per ray step and three indices per triangle. A resolution of 2
        // would give 180 triangles and 540 indices.
        Assert.Equal(3 * (90 * open.Cone.MeshResolution).RoundToInt(), fan.Indices.Length);
        Assert.All(fan.Vertices[1..].ToArray(), vertex => Assert.Equal(4, vertex.Position.Length(), 0.001f));

        // Leaves out the first point, then keeps those nearer than 3.99, which the wall has cut
        // short. The wall cell at (0, 5) has its near face at z = 4.5, from x = -0.5 to 0.5, and
        // the outermost points must find both corners.
        var onWall = blocked.Cone.GetFovTest().Skip(1).Where(at => Vector3.Distance(at, At(0, 3)) < 3.99f).ToList();
        Assert.All(onWall, point => Assert.Equal(4.5f, point.Z, 0.001f));
        Assert.Equal(-0.5f, onWall[0].X, 0.02f);
        Assert.Equal(0.5f, onWall[^1].X, 0.02f);
    }

    [Fact]
    public void An_alarm_reaches_the_guards_within_eight_of_the_player_who_come_looking_and_calm_down_again()
    {
        using var game = Open((0, 0, Bush));
        // The guard that dies at (2, 0) is about 8.25 from the near one, so the limit of 8 has to
        // be measured from the player at the origin. The bush there keeps the player hidden, and
        // the search can end without a sighting.
        var (near, far) = (game.Post(At(0, -8), yaw: 180), game.Post(At(0, 8.1f), yaw: 0));

        game.Post(At(2, 0), yaw: 90).Die(alertOthers: true);
        Assert.Equal((EnemyState.Question, EnemyState.Idle), (near.State, far.State));
        Assert.True(near.MarkQues.IsActive);

        game.Run(0.6f);
        Assert.Equal((EnemyState.LookingFor, At(0, 0)), (near.State, near.Legs.Destination));

        game.RunUntil(() => near.State == EnemyState.UpsetIdle, seconds: 7.1f);
        Assert.Equal(AllDefinition.EnemySpeedUpsetIdle, near.Legs.Speed);
        Assert.False(near.MarkQues.IsActive);
    }

    [Fact]
    public void A_bonus_guard_raises_the_alarm_farther_and_answers_one_at_once_without_a_mark()
    {
        using var game = Open();
        // Eleven away from the player, this guard is beyond the eight at which a basic guard's
        // death is heard.
        var other = game.Post(At(0, -11), yaw: 90, EnemyType.Bonus);

        game.Post(At(2, 0), yaw: 90, EnemyType.Bonus).Die(alertOthers: true);

        Assert.Equal((EnemyState.LookingFor, AllDefinition.EnemySpeedRunBonusEnemy), (other.State, other.Legs.Speed));
        Assert.False(other.MarkQues.IsActive);
    }

    [Fact]
    public void A_guard_with_one_eye_behind_a_corner_steps_out_before_it_fires()
    {
        // The wall's side is at x = 0.5 and its far corner at z = 2.5. There the line from the
        // guard to the player passes at about x = 0.46, so its centre is clear by only 0.04.
        using var game = Open((1, 2, Wall));
        var guard = game.Post(At(0.55f, 3), yaw: 180);
        game.Step(2);
        Assert.False(guard.CanHitPlayer(OutOfRadius: true));

        guard.Legs.Enabled = true;
        game.RunUntil(() => game.CountSounds(Sounds.MP40) > 0, seconds: 1);

        // The guard began at x = 0.55, so it must have moved clear of the wall by the first shot.
        Assert.True(guard.Transform.Position.X < 0.54f);
    }

    [Fact]
    public void A_guard_back_from_the_pool_remembers_nothing_of_its_last_level()
    {
        using var game = Open();
        var guard = game.Post(At(0, 3), yaw: 180);
        game.Step(3);
        game.WinLevel();

        game.Build(Hall(15, 25));
        game.Step(3);

        // The same object serves again, so the calm state and the basic cone material come from a
        // reset and not from a new guard.
        Assert.Same(guard, game.Guards.Single());
        Assert.Contains(guard.State, new[] { EnemyState.Idle, EnemyState.LookAround });
        Assert.False(guard.MarkExcl.IsActive);
        Assert.Same(guard.Cone.FovBasicMaterial, guard.Cone.fovRenderer.Material);
    }
}
