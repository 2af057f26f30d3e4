/*
 * Times single steps of bonus levels that a bot plays, and counts the bytes each step allocates.
 * Run plays unrecorded warm-up rounds first, then the measured ones, all in one shared game. Play
 * builds a level and hands the bot a step function of its own, so that the clock runs only inside
 * Measure. Each round collects its costs in lists, which Run flattens into the printed figures.
 */
using System.Diagnostics;
using Hushstep.Game.Core;
using Hushstep.Game.Levels;
using Hushstep.Harness;

namespace Hushstep.Bench;

/// <summary>
/// What a step of the busiest level costs, without drawing: the bot plays bonus levels of thirty guards. The bot's
/// own thinking is not counted.
/// </summary>
internal static class FrameBenchmark
{
    private const int WarmUpRounds = 4;
    private const int Rounds = 12;

    public static void Run()
    {
        using var game = HeadlessGame.WithoutScreens();
        for (var round = 0; round < WarmUpRounds; round++)
            Play(game, round);

        // ToList plays the rounds once. Left lazy, each figure below would play them all again.
        var rounds = Enumerable.Range(0, Rounds).Select(round => Play(game, round)).ToList();
        var steps = rounds.SelectMany(round => round.Steps).ToList();
        Figures.Print("steps", steps.Count);
        Figures.Print("step_median_ms", Figures.Median(steps.Select(step => step.Milliseconds)));
        Figures.Print("step_p99_ms", Figures.Percentile(steps.Select(step => step.Milliseconds), 99));
        Figures.Print("alloc_bytes_per_step", steps.Average(step => step.Bytes));
        Figures.Print("level_build_ms", Figures.Median(rounds.Select(round => round.Build.Milliseconds)));

        // A level thins out as it is won, which flatters the figures above.
        var crowded = rounds.SelectMany(round => round.CrowdedSteps);
        Figures.Print("step_median_ms_30_guards", Figures.Median(crowded.Select(step => step.Milliseconds)));
    }

    private static Round Play(HeadlessGame game, int number)
    {
        // Cycles through the first four bonus levels, so the warm-up meets each once and the
        // measured rounds each three times.
        var level = (number % 4 + 1) * LevelConfigs.BonusLevelInterval;
        var round = new Round(Measure(() => game.BuildLevel(level)), [], []);
        new Bot(game.World, StepAndMeasure).Play(seconds: 60);
        GameEventSystem.GameOver();
        return round;

        void StepAndMeasure()
        {
            // Read before the step, since the step itself may take a guard away.
            var isCrowded = game.Guards.Count == LevelConfigs.BonusLevelGuards;
            round.Steps.Add(Measure(() => game.Step()));
            if (isCrowded)
                round.CrowdedSteps.Add(round.Steps[^1]);
        }
    }

    private static Cost Measure(Action work)
    {
        // Counts only what this thread allocates. The clock starts last and is read first, which
        // keeps the counter's own cost out of the time.
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        return new Cost(elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private readonly record struct Cost(double Milliseconds, long Bytes);

    private sealed record Round(Cost Build, List<Cost> Steps, List<Cost> CrowdedSteps);
}
