/*
 * Checks the levels that LevelGenerator produces for the layout types: their size and outer walls,
 * the placing of component blocks, the openings between rooms and the refusal of impossible sizes.
 * The generator and its LevelDataManager sit on one object in a headless world, and UseOnly swaps
 * the stored blocks so that a test knows what can be placed. Matrices are indexed by x, then y.
 */
using Hushstep.Game.Core;
using Hushstep.Game.Levels;
using Hushstep.Game.Tools;

namespace Hushstep.Tests.Tools;

public sealed class LevelGeneratorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LevelDataManager _store;
    private readonly LevelGenerator _generator;

    public LevelGeneratorTests()
    {
        _generator = _host.World.Spawn<LevelGenerator>(root =>
        {
            root.Add<LevelDataManager>();
            root.Add<LevelGenerator>();
        });
        _store = _generator.Object.Get<LevelDataManager>();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(LevelType.None, 3)]
    [InlineData(LevelType.Corridor, 9)]
    [InlineData(LevelType.SmallRooms, 3)]
    [InlineData(LevelType.ConnectedRooms, 3)]
    [InlineData(LevelType.Obstacles, 3)]
    public void Every_size_that_suits_a_layout_comes_out_walled_and_the_rest_are_refused(LevelType type, int smallest)
    {
        // Fourteen sides from the smallest up, then 25 and the largest, make 16 * 16 pairs with 8
        // seeds, or 2048 levels for a layout.
        int[] sides = [.. Enumerable.Range(smallest, 14), 25, MatrixLimits.LargestSide];
        var runs = from x in sides from y in sides from seed in Enumerable.Range(0, 8) select (x, y, seed);
        foreach (var (width, height, seed) in runs)
        {
            // Seeding by size and run makes a failure repeatable: seed 3 at 9 by 25 gives 30,925.
            _host.World.Random.Seed(seed * 10_000 + width * 100 + height);
            var level = _generator.GenerateLevel(width, height, type)!;

            Assert.Equal((width, height), (level.Width, level.Height));
            var border = level.Cells().Where(c => c.X == 0 || c.Y == 0 || c.X == width - 1 || c.Y == height - 1);
            Assert.True(border.All(cell => level[cell.X, cell.Y] == AllDefinition.WallTile));
        }

        // Both int extremes are tried next to the nearest bad sizes, so the check on the width
        // must not overflow.
        foreach (var side in (int[])[int.MinValue, 0, smallest - 1, MatrixLimits.LargestSide + 1, int.MaxValue])
        {
            Assert.Null(_generator.GenerateLevel(side, 25, type));
            _host.Log.ExpectError($"cannot be {side} x 25");
        }
    }

    [Fact]
    public void A_room_gets_its_fill_turned_by_a_half_turn()
    {
        var fill = new int[7, 7];
        fill[2, 1] = AllDefinition.TreeTile;
        UseOnly(new LevelComponentDefinition(fill, "tree", 7, 7, ComponentType.RoomFill));

        var level = _generator.GenerateLevel(9, 9, LevelType.ConnectedRooms)!;

        // In the 7 by 7 fill a half turn takes (2, 1) to (6 - 2, 6 - 1) = (4, 5). The outer wall
        // shifts that by one, to (5, 6).
        Assert.Equal([(5, 6)], level.Cells().Where(cell => level[cell.X, cell.Y] == AllDefinition.TreeTile));
    }

    [Fact]
    public void Two_rooms_have_an_open_lane_between_them_and_gates_that_sometimes_join_them()
    {
        // No blocks are left, so no fill can stand in the lane.
        UseOnly();
        var joined = 0;
        for (var run = 0; run < 100; run++)
        {
            var level = _generator.GenerateLevel(10, 9, LevelType.ConnectedRooms)!;

            // The lane may lie at x 4 or 5, but one of these columns must be open from y 1 to 7,
            // the full height inside the walls.
            Assert.Contains([4, 5], x => Enumerable.Range(1, 7).All(y => level[x, y] == AllDefinition.EmptyTile));
            joined += _generator.IsLevelValid() ? 1 : 0;
        }

        // The gates are random, so a range is checked: of 100 levels 10 to 50 must be connected,
        // and the others log the error expected below.
        Assert.InRange(joined, 10, 50);
        _host.Log.ExpectError("There are some no connected parts");
    }

    [Fact]
    public void Mixed_layouts_never_finish_two_rooms_in_a_row_even_across_generations()
    {
        UseOnly(new LevelComponentDefinition(new int[5, 5], "open", 5, 5, ComponentType.Obstacle));
        _store.LevelComponentDefinitionList[0].ComponentDataMatrix[2, 2] = AllDefinition.BoxTile;

        // The query is lazy: the four levels are generated one after the other while Assert.Equal
        // reads it. The block marks its middle with a box, so the alternating values show that the
        // generator remembers its last choice between calls.
        var middles = Enumerable.Range(0, 4).Select(_ => _generator.GenerateLevel(5, 5, LevelType.SmallRooms)![2, 2]);

        Assert.Equal([0, AllDefinition.BoxTile, 0, AllDefinition.BoxTile], middles);
    }

    [Fact]
    public void A_block_that_is_larger_than_it_claims_is_reported_and_cut_off()
    {
        // The matrix is 6 wide but declared as 5. The mismatch is logged, the column at x = 5 is
        // dropped with a second error, and the level keeps its size.
        UseOnly(new LevelComponentDefinition(new int[6, 5], "wide", 5, 5, ComponentType.Obstacle));

        Assert.Equal(5, _generator.GenerateLevel(5, 5, LevelType.Obstacles)!.Width);

        _host.Log.ExpectError("matrix size mismach");
        _host.Log.ExpectError("outside the boundaries i 05");
    }

    private void UseOnly(params LevelComponentDefinition[] blocks)
    {
        // Clearing first matters because a block left in the store could be picked as well; called
        // without arguments, this leaves the store empty.
        _store.LevelComponentDefinitionList.Clear();
        _store.LevelComponentDefinitionList.AddRange(blocks);
    }
}
