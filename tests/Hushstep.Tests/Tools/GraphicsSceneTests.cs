/*
 * Checks the graphics test scene, which places walls, bushes and cubes on a grid of 15 by 25 cells
 * from three typed counts. OnGrid fills in the counts and creates a first set, so the tests can
 * look at the grid at once or press CREATE and DELETE for more.
 */
using Hushstep.Game.Tools;

namespace Hushstep.Tests.Tools;

public sealed class GraphicsSceneTests
{
    [Fact]
    public void The_grid_fills_column_by_column_with_walls_then_bushes_then_cubes()
    {
        // Columns run from z -12 to 12, 25 cells. Twenty walls leave five cells of column -7,
        // which take half the bushes; the rest open column -6, followed by the cubes.
        using var game = HeadlessGame.OnGrid("20", "10", "5");
        var grid = GridOf(game);

        Assert.Equal(Column(-7, -12, 7), Positions(grid.WallObjects));
        Assert.Equal(Column(-7, 8, 12).Concat(Column(-6, -12, -8)), Positions(grid.BushObjects));
        Assert.Equal(Column(-6, -7, -3), Positions(grid.BasicCubeObjects));
        Assert.Equal(new Vector3(15, 1, 25), grid.Floor.Transform.LocalScale);
    }

    /// <summary>
    /// The grid holds 15 * 25 = 375 objects. Earlier kinds take their share first, a negative count
    /// places nothing, and two counts of the largest int must not overflow when combined.
    /// </summary>
    [Theory]
    [InlineData("400", "5", "5", 375, 0, 0)]
    [InlineData("-3", "2147483647", "2147483647", 0, 375, 0)]
    public void Counts_are_cut_to_what_fits(string walls, string bushes, string cubes, params int[] placed)
    {
        using var game = HeadlessGame.OnGrid(walls, bushes, cubes);
        var grid = GridOf(game);

        Assert.Equal(placed, new[] { grid.WallObjects.Count, grid.BushObjects.Count, grid.BasicCubeObjects.Count });
    }

    [Fact]
    public void Creating_again_adds_a_set_and_deleting_leaves_only_the_floor_and_the_lights()
    {
        using var game = HeadlessGame.OnGrid("2", "3", "4");
        var grid = GridOf(game);

        game.Click("CREATE");
        // Floor and lights make 2; two sets of 2 + 3 + 4 = 9 make 18.
        Assert.Equal(2 + 18, grid.Object.Children.Count);

        game.Click("DELETE");
        Assert.Equal([grid.Lights, grid.Floor], grid.Object.Children);
        Assert.Empty(grid.WallObjects.Concat(grid.BushObjects).Concat(grid.BasicCubeObjects));
    }

    /// <summary>
    /// The second value is one above the largest int.
    /// </summary>
    [Theory]
    [InlineData("-")]
    [InlineData("2147483648")]
    public void A_count_that_is_no_number_stops_the_creation_at_its_field(string bushes)
    {
        using var game = HeadlessGame.OnGrid("7", bushes, "9");
        var grid = GridOf(game);

        game.Log.ExpectError("bush count");
        // Walls were read before the faulty bush field and cubes were not, and nothing was placed.
        Assert.Equal((7, 0), (grid.WallCount, grid.BasicCubeCount));
        Assert.Empty(grid.WallObjects);
    }

    private static GraphicTestSceneManager GridOf(HeadlessGame game) =>
        game.World.Scene.Root.FindBelow<GraphicTestSceneManager>()!;

    /// <summary>
    /// Both ends are included: 8 to 12 gives five positions.
    /// </summary>
    private static IEnumerable<Vector3> Column(int x, int fromZ, int toZ) =>
        Enumerable.Range(fromZ, toZ - fromZ + 1).Select(z => new Vector3(x, 1, z));

    private static IEnumerable<Vector3> Positions(List<SceneObject> placed) => placed.Select(item => item.Transform.Position);
}
