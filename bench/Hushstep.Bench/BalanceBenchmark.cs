/*
 * Lets a bot play levels 2 to 41 ten times each and prints how often it wins, how often it stalls
 * and how long a win takes. Run fills one list of attempts before it prints, and each figure
 * filters or groups that same list. Play makes a fresh game for every attempt, so no state passes
 * from one to the next.
 */
using Hushstep.Game.Levels;
using Hushstep.Harness;

namespace Hushstep.Bench;

/// <summary>How hard the game is: the bot plays every level many times, in the basic skin, with no revive.</summary>
internal static class BalanceBenchmark
{
    private const int FirstLevel = 2;
    private const int LevelCount = 40;
    private const int Seeds = 10;
    private const float StallSeconds = 180;

    public static void Run()
    {
        List<Attempt> attempts =
        [
            .. from level in Enumerable.Range(FirstLevel, LevelCount)
               from seed in Enumerable.Range(0, Seeds)
               select Play(level, seed),
        ];
        var levels = attempts.GroupBy(attempt => attempt.Level).ToList();

        Figures.Print("win_rate_early", WinRate(attempts.Where(attempt => attempt.Level is >= 2 and <= 5)));
        Figures.Print("win_rate_late", WinRate(attempts.Where(attempt => attempt.Level is >= 31 and <= 39)));
        Figures.Print(
            "win_rate_bonus", WinRate(attempts.Where(attempt => attempt.Level % LevelConfigs.BonusLevelInterval == 0)));
        Figures.Print("levels_never_won", levels.Count(level => WinRate(level) == 0));
        Figures.Print("stalls", attempts.Count(attempt => attempt.Outcome == BotOutcome.Stalled));
        Figures.Print(
            "win_median_seconds",
            Figures.Median(from attempt in attempts where attempt.Outcome == BotOutcome.Won select attempt.Seconds));
        foreach (var level in levels)
            Figures.Print($"win_rate_level_{level.Key}", WinRate(level));
    }

    private static Attempt Play(int level, int seed)
    {
        // Gives each attempt its own seed: level 2 uses 20 to 29 and level 3 uses 30 to 39. This
        // holds because seed stays below Seeds.
        using var game = HeadlessGame.OnField(level, new HostOptions { Seed = level * Seeds + seed });
        var outcome = new Bot(game).Play(StallSeconds);
        return new Attempt(level, outcome, game.World.Time.Now);
    }

    /// <summary>
    /// Average throws on an empty sequence, so each filter in Run has to match a level that is
    /// played.
    /// </summary>
    private static double WinRate(IEnumerable<Attempt> attempts) =>
        attempts.Average(attempt => attempt.Outcome == BotOutcome.Won ? 1 : 0);

    private sealed record Attempt(int Level, BotOutcome Outcome, double Seconds);
}
