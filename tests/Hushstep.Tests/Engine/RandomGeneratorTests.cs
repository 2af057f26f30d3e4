/*
 * Checks the spread, bounds and repeatability of the random generator, with fixed seeds so that
 * the statistical limits give the same verdict in each run.
 */
namespace Hushstep.Tests.Engine;

public sealed class RandomGeneratorTests
{
    private readonly RandomGenerator _random = new(seed: 7);

    [Fact]
    public void Integer_draws_are_uniform_below_their_upper_bound()
    {
        // The upper bound is exclusive, so five values share 5000 draws: about 1000 each, with a
        // tenth either way allowed.
        var counts = Enumerable.Range(0, 5000).CountBy(_ => _random.Range(-2, 3)).ToDictionary();

        Assert.Equal([-2, -1, 0, 1, 2], counts.Keys.Order());
        Assert.All(counts.Values, count => Assert.InRange(count, 900, 1100));
    }

    [Fact]
    public void An_empty_range_gives_its_lower_bound() => Assert.Equal([4, 4], [_random.Range(4, 4), _random.Range(4, 1)]);

    [Fact]
    public void The_first_draws_after_neighbouring_seeds_spread_over_the_unit_range_and_repeat()
    {
        // Levels are seeded with their numbers, and must not come out alike.
        var draws = Enumerable.Range(1, 200).Select(FirstDraw).ToList();

        Assert.All(draws, draw => Assert.InRange(draw, 0, 1));
        // Sorts the draws into tenths of the unit range, and each tenth must occur.
        Assert.Equal(10, draws.DistinctBy(draw => (int)(draw * 10)).Count());
        // Seeds start at 1, so index 41 holds the draw of seed 42. Seeding again must wipe out the
        // effect of the draws since.
        Assert.Equal(draws[41], FirstDraw(42));
    }

    private float FirstDraw(int seed)
    {
        _random.Seed(seed);
        return _random.Value();
    }
}
