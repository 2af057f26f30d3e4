/*
 * Checks how a matrix becomes a level and how the level manager answers questions about its cells.
 * Tests build halls of chosen sizes, some with props, then look at the live colliders in the
 * scene, the log and the positions handed out for guards, key, taps and patrols. Cells are one
 * unit wide and centred on whole coordinates, with the origin in the middle cell of an odd-sized
 * hall. One game serves all builds of a test, so what an earlier level left behind is under test
 * as well.
 */
using Hushstep.Engine.Physics;
using Hushstep.Game.Core;
using Hushstep.Game.Levels;
using static Hushstep.Tests.Play.Arena;

namespace Hushstep.Tests.Play;

public sealed class LevelBuildTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.WithoutScreens();

    private LevelManagerScript Level => _game.Tools.LevelManager;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_level_of_another_size_gets_its_own_floor_and_outline_from_the_props_of_the_last()
    {
        _game.Build(Hall(15, 25, (0, 0, Bush)));
        var made = Solids().ToHashSet();

        _game.Build(Hall(10, 12));

        var outline = Solids().Select(wall => wall.Transform.Position).Where(at => at.Y > 1).ToList();
        // Three rings surround the hall of 10 by 12. They measure 12 by 14, 14 by 16 and 16 by 18,
        // and each holds twice the sum of its sides less four, which gives 48, 56 and 64.
        Assert.Equal(48 + 56 + 64, outline.Count);
        Assert.Equal(new Vector3(-8, 2, -9), outline.Aggregate(Vector3.Min));
        Assert.Equal(new Vector3(7, 4, 8), outline.Aggregate(Vector3.Max));
        // Every solid now in use was already made for the larger hall, so the second build took
        // all of them from there.
        Assert.Subset(made, Solids().ToHashSet());
        Assert.Empty(Live(Layers.BushBasic));
        Assert.Equal(new Rect(-5.5f, -6.5f, 10, 12), Live(Layers.Floor).Single().Footprint);
        Assert.Equal(At(0, -5), _game.PlayerPosition);
    }

    [Fact]
    public void A_missing_tutorial_is_played_on_bare_floor_from_its_own_start()
    {
        _game.Build(Hall(9, 13));

        _game.Build(Hall(9, 13), level: 1);

        _game.Log.ExpectError("Cant find levelMatrix with ID 666");
        // The hall of 9 by 13 would put the player at z = -5. Standing at -11 shows that its
        // matrix was not used in place of the missing one.
        Assert.Equal(At(0, -11), _game.PlayerPosition);
    }

    [Fact]
    public void A_cell_with_an_unknown_code_is_reported_and_left_bare()
    {
        _game.Build(Hall(15, 25, (0, 0, 7)));
        _game.Build(Hall(15, 25, (0, 0, 7)));

        _game.Log.ExpectError("Type with index 7 not defined");
        Assert.DoesNotContain(Solids(), prop => prop.Transform.Position == At(0, 0));
    }

    [Fact]
    public void Guards_start_on_different_empty_cells_farther_than_seven_from_the_start()
    {
        _game.Build(Hall(3, 13, (0, 4, Bush)));

        // The open cells form one column from z = -5 to 5, and the start tile is at -6. Cell 1 is
        // exactly seven away and left out, 4 holds the bush, so nine wanted guards get only three
        // places.
        Assert.Equal([At(0, 2), At(0, 3), At(0, 5)], Level.GetEnemiesStartPositions(9).OrderBy(start => start.Z));
    }

    [Fact]
    public void A_level_with_no_place_for_a_guard_says_so_and_completes()
    {
        _game.Build(Hall(5, 5));
        _game.Run(1.6f);

        _game.Log.ExpectError("Wrong position input");
        _game.Log.ExpectError("has no guard");
        Assert.Equal(3, _game.Record.level);
    }

    [Theory]
    [InlineData(12, -11, -1)]
    [InlineData(13, 0, 10)]
    public void The_key_lies_in_the_near_half_up_to_level_twelve_and_then_in_the_far_half(int level, int from, int to)
    {
        // The key's place is drawn anew in each build, so one build would prove little about the
        // range.
        for (var build = 0; build < 10; build++)
        {
            _game.Build(Hall(15, 25), level, withKey: true);
            Assert.InRange(_game.Tools.ObjectPooling.GetKeyObject().Transform.Position.Z, from, to);
        }
    }

    [Fact]
    public void Giving_up_destroys_the_guards_and_clears_away_the_key_and_the_diamonds()
    {
        _game.Build(Hall(15, 25), withKey: true);
        _game.WaitForSpawn();
        var (guard, pools) = (_game.Guards[0], _game.Tools.ObjectPooling);
        // Gives the death something to scatter, so that there are diamonds to clear away.
        _game.Level.ActualDimondCount = 40;
        _game.LetPlayerDie();

        GameEventSystem.GameOver();

        Assert.True(guard.IsDestroyed);
        Assert.Empty(pools.ActiveDiamonds);
        Assert.False(pools.GetKeyObject().Object.IsActive);
    }

    [Fact]
    public void A_tap_goes_to_its_cell_or_the_nearest_open_one_around_it()
    {
        // Halves go to 2 and 0 in the first case, and a bush can be walked on. A tap inside the
        // wall cell goes to the neighbour on the side it leans to, here z = 1, and a dead centre
        // one to x = -1. The hall ends at x = 7, so a tap at 8 has no cell.
        _game.Build(Hall(15, 25, (0, 0, Wall), (3, 0, Bush)));
        (Vector3 Tap, Vector3? Cell)[] cases =
        [
            (new(2.5f, 0, -0.5f), new(2, 0, 0)),
            (new(3.2f, 0, 0), new(3, 0, 0)),
            (new(0.1f, 0, 0.3f), new(0, 0, 1)),
            (new(0, 0, 0), new(-1, 0, 0)),
            (new(8, 0, 0), null),
        ];

        Assert.Equal(cases.Select(it => it.Cell), cases.Select(it => Level.GiveNearestAccessibleCellPosition(it.Tap)));
    }

    [Fact]
    public void A_resting_player_looks_out_of_a_corner_but_not_along_a_corridor()
    {
        _game.Build(Hall(15, 25, (-1, 0, Wall), (1, 0, Wall)));

        // Out of a corner the view goes one cell inward on both axes.
        Assert.Equal(At(5, 10), Level.GetIdealLookAtPositionForPlayer(At(6, 11)));
        Assert.Equal(At(-5, -10), Level.GetIdealLookAtPositionForPlayer(At(-6, -11)));
        Assert.Null(Level.GetIdealLookAtPositionForPlayer(At(0, 0)));
    }

    [Fact]
    public void In_a_corridor_guards_patrol_between_the_ends_and_walk_on_four_cells_while_there_is_room()
    {
        _game.Build(Hall(3, 13));

        Assert.Equal([At(0, -5), At(0, 5)], Draws(() => Level.GetNextIdlePosition()));
        // South is +Z here. Four cells on from z = 0 is free, but from 2 it would be the wall at
        // 6, which gives null.
        Assert.Equal(At(0, 4), Level.GetNextPositionBaseAtDirectionOneWay(At(0, 0), ESide.South));
        Assert.Null(Level.GetNextPositionBaseAtDirectionOneWay(At(0, 2), ESide.South));
        Assert.Null(Level.GetIdealLookAroundPosition(At(0, 0), ESide.South));
    }

    [Fact]
    public void A_guard_looks_to_its_sides_or_else_to_the_diagonals_and_never_walks_back()
    {
        _game.Build(Hall(15, 25, (-1, 0, Wall), (1, 0, Wall)));

        Assert.Equal([At(-1, 5), At(1, 5)], Draws(() => Level.GetIdealLookAroundPosition(At(0, 5), ESide.North)));
        // Walls close both sides of the origin, so the choice falls to the diagonals ahead, and
        // north is -Z.
        Assert.Equal([At(-1, -1), At(1, -1)], Draws(() => Level.GetIdealLookAroundPosition(At(0, 0), ESide.North)));
        var walkEnds = Draws(() => Level.GetNextPositionBaseAtDirectionOneWay(At(0, 5), ESide.East));
        Assert.All(walkEnds, end => Assert.True(end.X >= 0));
    }

    /// <summary>
    /// Repeats a random choice 60 times and keeps the distinct results in a fixed order, ready to
    /// compare. A null draw throws, so every draw must yield a position.
    /// </summary>
    private static IEnumerable<Vector3> Draws(Func<Vector3?> draw) =>
        Enumerable.Range(0, 60).Select(_ => draw()!.Value).Distinct().OrderBy(point => (point.X, point.Z));

    private IEnumerable<Collider> Solids() => Live(Layers.Solid);

    private IEnumerable<Collider> Live(Layer layer) =>
        _game.World.Scene.Root.FindAllBelow<Collider>().Where(it => it.IsLive && it.Object.Layer == layer);
}
