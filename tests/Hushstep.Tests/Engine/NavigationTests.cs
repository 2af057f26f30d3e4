/*
 * Tests how agents find paths, walk and keep apart on small maps drawn as strings, in which # is a
 * wall. A test builds a Yard, places agents with Walker or Place, sets a Destination and steps the
 * world, directly or through WalkOut, which checks for walls after every step. Paths are there as
 * soon as the destination is set, but movement needs steps. Crowd tests end in AssertApart, which
 * compares the agents pairwise.
 */
using Hushstep.Engine.Navigation;
using Hushstep.Engine.Physics;
using Hushstep.Engine.Tweening;
using static Hushstep.Tests.Engine.Yard;

namespace Hushstep.Tests.Engine;

public sealed class NavigationTests
{
    /// <summary>
    /// Columns are X and rows are Z, with cells centred on whole numbers. The middle block thus
    /// spans 1.5 to 4.5 in X and 1.5 to 2.5 in Z, and agents keep 0.3 away from it, which gives the
    /// 1.2 and 4.8 expected below. The three free cells of the last column at the top are walled
    /// off from the rest.
    /// </summary>
    private static readonly string[] Court =
    [
        ".......#.",
        ".......#.",
        "..###..#.",
        ".......##",
        ".........",
    ];

    [Fact]
    public void A_path_is_taut_and_known_as_soon_as_the_destination_is_set()
    {
        using var yard = new Yard(Court);
        var agent = yard.Walker(At(0, 0), new NavAgent());

        agent.Destination = new Vector3(4, 0, 0);
        Assert.Equal([At(0, 0), At(4, 0)], agent.Corners);
        Assert.Equal(4, agent.RemainingDistance);

        // The straight line to (6, 2) is blocked by the middle block. Passing it at Z 1.2 takes
        // about 6.38 units and at Z 2.8 about 6.60, so the corners lie on the first side.
        agent.Transform.Position = At(0, 1.8f);
        agent.Destination = At(6, 2);
        Assert.Collection(
            agent.Corners,
            start => AssertNear(At(0, 1.8f), start),
            corner => AssertNear(At(1.2f, 1.2f), corner),
            corner => AssertNear(At(4.8f, 1.2f), corner),
            end => AssertNear(At(6, 2), end));
    }

    /// <summary>
    /// The cases are a point inside the middle block, one off the floor, whose edge at -0.5 leaves
    /// -0.2, and one in the walled-off pocket, which ends at the near side of the wall: 6.5 less
    /// 0.3.
    /// </summary>
    [Theory]
    [InlineData(3, 1.9f, 3, 1.2f)]
    [InlineData(-9, 1, -0.2f, 1)]
    [InlineData(8, 0, 6.2f, 0)]
    public void A_destination_snaps_to_the_nearest_point_that_can_be_reached(float x, float z, float endX, float endZ)
    {
        using var yard = new Yard(Court);
        var agent = yard.Walker(At(0, 0), new NavAgent());

        agent.Destination = At(x, z);

        AssertNear(At(endX, endZ), agent.Destination);
    }

    [Fact]
    public void An_agent_that_arrives_or_is_deactivated_has_no_path_and_turns_no_more()
    {
        using var yard = new Yard(Court);
        var agent = yard.Walker(At(0, 0), new NavAgent());
        agent.Destination = At(3, 0);
        yard.RunUntil(() => !agent.HasPath, seconds: 2);

        AssertNear(At(3, 0), agent.Transform.Position, agent.StoppingDistance);
        // Without a path the remaining distance is 0 and Destination reads as the agent's own
        // position.
        Assert.Equal((0, agent.Transform.Position), (agent.RemainingDistance, agent.Destination));
        Assert.Equal(90, agent.Transform.Yaw, 0.01f);

        // The agent already stands within its stopping distance of the goal, so being sent there
        // again must not turn it back to 90.
        agent.Transform.Yaw = 10;
        agent.Destination = At(3, 0);
        yard.Run(0.5f);
        Assert.Equal(10, agent.Transform.Yaw, 0.01f);

        agent.Destination = At(0, 0);
        agent.Object.SetActive(false);
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void An_agent_that_is_moved_stays_on_the_area_and_finds_its_way_from_there()
    {
        using var yard = new Yard(Court);
        var agent = yard.Walker(At(0, 0), new NavAgent());
        // The tween aims at Z 1.5, closer to the block than an agent may stand, so the agent is
        // held at 1.2. The steps must outlast the 0.2 s of the tween for the final position to be
        // read.
        agent.Transform.TweenPosition(At(3, 1.5f), 0.2f);
        for (var step = 0; step < 15; step++)
        {
            yard.Step();
            Assert.False(yard.IsInWall(agent.Transform.Position));
        }

        AssertNear(At(3, 1.2f), agent.Transform.Position);

        agent.Destination = At(3, 0);
        // The move comes after the destination is set and puts the block between the two, so the
        // path made from the old place no longer serves.
        agent.Transform.Position = At(3, 3);
        WalkOut(yard, agent, everyStep: () => { });
        AssertNear(At(3, 0), agent.Transform.Position, agent.StoppingDistance);
    }

    [Fact]
    public void Baking_again_reroutes_an_agent_under_way()
    {
        using var yard = new Yard(Court);
        var agent = yard.Walker(At(0, 4), new NavAgent());
        agent.Destination = At(6, 4);
        yard.Step();

        // The new wall stands right on the straight path along Z 4. It has to be there before
        // Bake, which builds the area from what stands at that moment; row 3 remains free for the
        // detour.
        yard.WallCells.Add(At(3, 4));
        yard.Wall(At(3, 4));
        yard.Surface.Bake();

        WalkOut(yard, agent, everyStep: () => { });
    }

    [Fact]
    public void In_random_mazes_an_agent_keeps_its_pace_and_off_the_walls_though_redirected_in_every_step()
    {
        var random = new Random(1);
        for (var maze = 0; maze < 8; maze++)
        {
            // Each character is drawn evenly from four, so about a quarter of the cells are walls.
            // The seeded generator gives the same mazes in each run.
            using var yard = new Yard([.. Enumerable.Range(0, 14).Select(_ => random.GetString("#...", 14))]);
            var agent = yard.Walker(At(7, 7), new NavAgent { Speed = 4.5f });
            // Cell (7, 7) may itself be a wall, so one step brings the agent onto the area before
            // a trip starts from its position.
            yard.Step();
            for (var trip = 0; trip < 15; trip++)
            {
                var goal = At(random.Next(14), random.Next(14));
                var start = agent.Transform.Position;
                agent.Destination = goal;
                // Read after the destination is set, since a goal in a wall or a closed pocket
                // snaps to a reachable point and the length is that of the path to there.
                var length = agent.RemainingDistance;

                var seconds = WalkOut(yard, agent, everyStep: () => agent.Destination = goal);

                // A path of 9 units at speed 4.5 should take 2 s, and 1.95 to 2.15 s is accepted.
                // Lost pace from renewing the path would add up beyond that.
                Assert.InRange(seconds, length / agent.Speed - 0.05f, length / agent.Speed + 0.15f);
                // No step follows, so this only plans the way back. It must be as long as the way
                // out, give or take the stopping distance at the ends.
                agent.Destination = start;
                Assert.Equal(length, agent.RemainingDistance, 2 * agent.StoppingDistance);
            }
        }
    }

    [Fact]
    public void Two_files_of_agents_pass_each_other_and_a_loiterer_in_a_one_cell_corridor()
    {
        using var yard = new Yard("...#####...", "...........", "...#####...");
        yard.Walker(At(5, 1), new NavAgent { AvoidsOthers = true });
        // Even numbers start at X 0 and odd ones at X 10, on rows 0, 1 and 2: number 3 stands at
        // (10, 1). Each is sent to the other end of row 1, so the files meet in the corridor,
        // where the loiterer stands at (5, 1).
        var agents = Enumerable.Range(0, 6)
            .Select(i => yard.Walker(At(i % 2 * 10, i / 2), new NavAgent { AvoidsOthers = true, Speed = 1.2f }))
            .ToList();
        agents.ForEach(agent => agent.Destination = At(10 - agent.Transform.Position.X, 1));

        yard.RunUntil(
            () =>
            {
                Assert.DoesNotContain(agents, agent => yard.IsInWall(agent.Transform.Position));
                return !agents.Any(agent => agent.HasPath);
            },
            seconds: 10);
    }

    [Fact]
    public void Agents_on_one_spot_ease_apart_and_settle_but_one_that_avoids_nobody_stays()
    {
        using var yard = new Yard(Court);
        var aloof = yard.Walker(At(1, 0.5f), new NavAgent());
        var (a, b) = (Shy(), Shy());

        yard.Run(2);
        var settled = a.Transform.Position;
        yard.Run(1);

        Assert.InRange(Vector3.Distance(a.Transform.Position, b.Transform.Position), 0.5f, 0.6f);
        // The positions are compared exactly: once apart, the agents must stand still, not
        // tremble, and being eased aside must not turn them.
        Assert.Equal((settled, 0), (a.Transform.Position, a.Transform.Yaw));
        Assert.Equal(At(1, 0.5f), aloof.Transform.Position);

        NavAgent Shy() => yard.Walker(At(1, 0.5f), new NavAgent { AvoidsOthers = true });
    }

    [Fact]
    public void An_agent_side_stepped_toward_the_edge_in_every_frame_walks_on_along_it()
    {
        using var yard = new Yard(Court);
        var (body, stepper) = (new RigidBody { IsKinematic = true }, new Probe([]));
        var agent = yard.Place(At(0, 4), Movers, body, new NavAgent(), stepper).Get<NavAgent>();
        const float SideStep = 0.05f;
        var farthest = 0f;
        stepper.Reactions["frame"] = () =>
        {
            farthest = MathF.Max(farthest, agent.Transform.Position.Z);
            // The move is made in the next physics step, from wherever the agent stands now. If
            // the agent were not brought back to the area, these pushes would add up; the bound
            // below allows just one of them beyond the edge.
            body.MovePosition(agent.Transform.Position + Vector3.UnitZ * SideStep);
        };

        agent.Destination = At(6, 5);
        yard.RunUntil(() => !agent.HasPath, seconds: 3);

        // The floor ends at 4.5, and the area an agent's radius before that.
        Assert.InRange(farthest, 4.2f, 4.2f + SideStep + 0.001f);
    }

    [Fact]
    public void Agents_on_one_spot_whose_paths_are_renewed_in_every_step_still_ease_apart()
    {
        using var yard = new Yard(Court);
        var agents = Enumerable.Range(0, 3).Select(_ => yard.Walker(At(1, 4), new NavAgent { AvoidsOthers = true }));
        // The query above is lazy and places walkers whenever it is enumerated, so it is run once,
        // into a list.
        List<NavAgent> crowd = [.. agents];

        for (var step = 0; step < 60; step++)
        {
            foreach (var agent in crowd)
            {
                agent.ResetPath();
                agent.Destination = At(8, 4);
            }

            yard.Step();
        }

        AssertApart(crowd, 0.4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Agents_side_stepped_onto_one_spot_against_a_wall_in_every_step_still_ease_apart(bool walking)
    {
        using var yard = new Yard(Court);
        // The wall begins at X 6.5, so this is the edge of the area: the agents are pushed to one
        // point and cannot give way in the direction of the push.
        var spot = At(6.2f, 1);
        const float SideStep = 3.2f / 60;
        List<NavAgent> crowd = [];
        foreach (var start in new[] { At(5, 0), At(5, 2), At(4, 1) })
        {
            var (body, stepper) = (new RigidBody { IsKinematic = true }, new Probe([]));
            var agent = yard.Place(start, Movers, body, new NavAgent { AvoidsOthers = true }, stepper).Get<NavAgent>();
            stepper.Reactions["frame"] = () =>
            {
                body.MovePosition(agent.Transform.Position.MoveTowards(spot, SideStep));
                if (walking)
                {
                    // A path renewed in every step never gets up to speed, so the side steps are the faster.
                    agent.ResetPath();
                    agent.Destination = At(6, 4);
                }
            };
            crowd.Add(agent);
        }

        yard.Run(3);

        AssertApart(crowd, 0.4f);
    }

    [Fact]
    public void Agents_placed_together_stay_where_they_were_put_and_ease_apart_from_there()
    {
        using var yard = new Yard(Court);
        Vector3[] starts = [At(0, 0), At(0, 4), At(3, 4)];
        List<NavAgent> crowd = [.. starts.Select(start => yard.Walker(start, new NavAgent { AvoidsOthers = true }))];
        // The agents take a step at their separate starts first, so that the common place below is
        // a move and not their first position.
        yard.Step();

        crowd.ForEach(agent => agent.Transform.Position = At(1, 3));
        yard.Step();
        // One step may ease them by 0.1 at most, which rules out both a return to the starts and a
        // sudden burst apart.
        Assert.All(crowd, agent => AssertNear(At(1, 3), agent.Transform.Position, tolerance: 0.1f));

        yard.Run(2);
        AssertApart(crowd, 0.5f);
    }

    private static void AssertApart(List<NavAgent> crowd, float least)
    {
        // Each pair is compared in both orders, so three agents give six gaps.
        var gaps = crowd.SelectMany(a => crowd.Where(b => b != a), (a, b) => a.Transform.Position - b.Transform.Position);
        Assert.All(gaps, gap => Assert.True(gap.Length() > least, $"Only {gap.Length()} apart"));
    }

    /// <summary>
    /// Steps until the path is gone and returns the world time that took, 0 if there was no path.
    /// After 30 s the loop gives up and the assertion behind it fails, so a stuck agent cannot hang
    /// the test.
    /// </summary>
    private static double WalkOut(Yard yard, NavAgent agent, Action everyStep)
    {
        var start = yard.World.Time.Now;
        while (agent.HasPath && yard.World.Time.Now < start + 30)
        {
            everyStep();
            yard.Step();
            Assert.False(yard.IsInWall(agent.Transform.Position), $"In a wall at {agent.Transform.Position}");
        }

        Assert.False(agent.HasPath);
        return yard.World.Time.Now - start;
    }
}
