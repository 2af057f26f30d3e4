/*
 * Checks what a level number is turned into before anything is built: guard counts, a key or none,
 * and a theme. The tests call SetLevelConfig on a small table of steps and read the result from
 * the running game's level data, which each call overwrites. The game must therefore exist first,
 * and the data must be read before the next call.
 */
using Hushstep.Game.Levels;
using Hushstep.Game.Services;
using Hushstep.Tests.Core;

namespace Hushstep.Tests.Play;

public sealed class LevelSetUpTests
{
    private readonly LevelConfigs _steps = new()
    {
        abTest = ELevelABTest.Base,
        levelConfigs = [new(3, 0, 40), new(5, 2, 90)],
    };

    [Fact]
    public void A_level_number_always_spends_its_steps_budget_on_the_same_guards()
    {
        using var game = HeadlessGame.WithoutScreens();
        // Levels 5 to 29 without 10 and 20, which are bonus levels with guards of their own kind.
        int[] levels = [.. Enumerable.Range(5, 25).Where(level => level % 10 != 0)];

        var plans = levels.Select(Plan).ToList();
        game.Run(1);

        Assert.Equal(plans, levels.Select(Plan));
        // A shielded guard costs as much as two basic ones, so each plan spends six: 2 + 2 * 2, 4
        // + 2 or 6.
        Assert.Equal([(2, 2, 0), (4, 1, 0), (6, 0, 0)], plans.Distinct().Order());
        Assert.Equal([(2, 0, 0), (2, 0, 0), (0, 0, 30)], [Plan(1), Plan(4), Plan(20)]);

        (int, int, int) Plan(int level)
        {
            _steps.SetLevelConfig(level);
            return (game.Level.BasicEnemyCount, game.Level.ShieldEnemyCount, game.Level.BonusEnemyCount);
        }
    }

    [Fact]
    public void A_key_lies_in_every_level_from_the_one_it_is_due_in_but_never_in_a_bonus_level()
    {
        using var game = HeadlessGame.WithoutScreens();
        game.Record.nextKeyLevel = 9;

        // Of levels 7 to 11, the first two come too early and 10 is a bonus level.
        Assert.Equal([9, 11], Enumerable.Range(7, 5).Where(level =>
        {
            _steps.SetLevelConfig(level);
            return game.Level.IsKeyInLevel;
        }));
    }

    /// <summary>
    /// The series gives the length of each theme's turn and starts over when used up: "2,5" means
    /// two levels of the first theme, five of the second, two of the third and five of the fourth.
    /// </summary>
    [Theory]
    [InlineData("3", "BBBDDDSSSFFFBBBD")]
    [InlineData("2,5", "BBDDDDDSSFFFFFBB")]
    public void Themes_take_turns_by_the_remote_series(string series, string initials)
    {
        using var game = WithSeries(series);

        Assert.Equal(initials, string.Concat(Enumerable.Range(1, initials.Length).Select(level =>
        {
            _steps.SetLevelConfig(level);
            return game.Level.CurrentThemeId.ToString()[0];
        })));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("5,-2")]
    public void A_series_that_makes_no_sense_is_reported_and_the_level_is_built_all_the_same(string series)
    {
        using var game = WithSeries(series);

        game.BuildLevel(4);

        game.Log.ExpectError("wrong config - setting random theme");
        Assert.NotEmpty(game.Guards);
    }

    private static HeadlessGame WithSeries(string series) =>
        Runs.WithRemoteValues($$"""{"theme_series":"{{series}}"}""", HeadlessGame.WithoutScreens);
}
