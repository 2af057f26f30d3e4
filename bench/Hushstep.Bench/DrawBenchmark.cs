using System.Diagnostics;
using Hushstep.Engine.Timing;
using Hushstep.Game.Levels;
using Hushstep.Game.UI.Framework;
using Hushstep.Harness;
using Hushstep.Offscreen;

namespace Hushstep.Bench;

/// <summary>
/// What the real renderer costs: on a bonus level in play, at that level's busiest moments, on the full test grid, and
/// at start-up.
/// </summary>
internal static class DrawBenchmark
{
    private const int BonusLevel = 50;
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 600;
    private const int MeasuredStarts = 5;
    private const float EasingApartSeconds = 0.25f;

    // A bonus level opens with a ring that sweeps the whole screen and a banner. No crowd can gather so soon.
    private const float BonusIntroSeconds = 2;
    private const int MostFramesOfACrowd = 120;
    private const double BytesPerMegabyte = 1 << 20;

    private static readonly ScreenInfo Screen = new(540, 960);

    // In front of the player, out of its reach until the guards come for it.
    private static readonly Vector3 GatheringPlace = 4 * Vector3.UnitZ;

    public static void Run()
    {
        using var offscreen = new OffscreenRenderer(Screen);
        var starts = Enumerable.Range(0, MeasuredStarts).Select(_ => TimeStartToIntro(offscreen.DisplayName));
        Figures.Print("start_to_intro_ms", Figures.Median(starts));

        offscreen.Window.Show();
        offscreen.Renderer.PreloadSprites().Wait();

        Measure("", offscreen, BonusLevelInPlay(offscreen.Options));
        Figures.Print("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte);
        Measure("pile_", offscreen, GuardsAtThePlayer(offscreen, takeDown: false));
        Measure("takedown_", offscreen, GuardsAtThePlayer(offscreen, takeDown: true));
        Measure("grid_", offscreen, FullGrid(offscreen.Options));
    }

    /// <summary>The milliseconds from starting the real program, as a new player, until its log reports the intro.</summary>
    private static double TimeStartToIntro(string? display)
    {
        using var data = new TemporaryFolder();
        string[] arguments = ["--data-dir", data.Path, "--size", $"{Screen.Width}x{Screen.Height}"];
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Hushstep"), arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (!line.EndsWith($"Showing {EScreenId.IntroScreen}"))
                continue;

            var milliseconds = clock.Elapsed.TotalMilliseconds;
            game.Kill();
            game.WaitForExit();
            return milliseconds;
        }

        throw new InvalidOperationException("The game ended before its intro.");
    }

    /// <summary>Times each frame from the first call to the graphics card until the picture is in the window.</summary>
    /// <param name="steps">Runs one step for each item taken from it.</param>
    private static void Measure(string prefix, OffscreenRenderer offscreen, IEnumerable<HeadlessGame> steps)
    {
        var renderer = offscreen.Renderer;
        List<(double Milliseconds, double Cpu, int Calls, int Triangles)> frames = [];
        foreach (var game in steps.Take(WarmUpFrames + MeasuredFrames))
        {
            var (start, cpuAtStart) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
            renderer.Show(game.World);
            renderer.WaitUntilDrawn();
            var (time, cpu) = (Stopwatch.GetElapsedTime(start), Environment.CpuUsage.TotalTime - cpuAtStart);

            // Each visual of the interface is one rectangle. Skia merges some, so this errs on the high side.
            var calls = renderer.Counts.Calls + game.Visuals.Count;
            frames.Add((time.TotalMilliseconds, cpu.TotalMilliseconds, calls, renderer.Counts.Triangles));
        }

        frames.RemoveRange(0, WarmUpFrames);
        Figures.Print(prefix + "draw_median_ms", Figures.Median(frames.Select(frame => frame.Milliseconds)));
        Figures.Print(prefix + "draw_p95_ms", Figures.Percentile(frames.Select(frame => frame.Milliseconds), 95));
        Figures.Print(prefix + "draw_cpu_ms", frames.Average(frame => frame.Cpu));
        Figures.Print(prefix + "draw_calls", frames.Max(frame => frame.Calls));
        Figures.Print(prefix + "triangles", frames.Max(frame => frame.Triangles));
    }

    // Starts the level afresh whenever the bot has won or died, so that every frame is one of play.
    private static IEnumerable<HeadlessGame> BonusLevelInPlay(HostOptions options)
    {
        for (var attempt = 0; ; attempt++)
        {
            using var game = HeadlessGame.InLevel(BonusLevel, options: options with { Seed = attempt });
            var bot = new Bot(game);
            while (game.Guards.Count > 0 && game.Player.Object.IsActive)
            {
                bot.Act();
                game.Step();
                yield return game;
            }
        }
    }

    /// <summary>
    /// All thirty guards of a bonus level brought to one spot once its intro has played, where they ease apart and come
    /// for the player. With <paramref name="takeDown"/>, the player's touch then takes them all in one step, and the
    /// frames run on until the level is won. Otherwise they run until the player dies or a guard falls, for two seconds
    /// at most.
    /// </summary>
    private static IEnumerable<HeadlessGame> GuardsAtThePlayer(OffscreenRenderer offscreen, bool takeDown)
    {
        for (var attempt = 0; ; attempt++)
        {
            using var game = HeadlessGame.InLevel(
                LevelConfigs.BonusLevelInterval, options: offscreen.Options with { Seed = attempt });
            var (level, player) = (game.Record.level, game.Player);

            // Drawn, but not measured, as the game draws them: a renderer keeps what has stood still for a while.
            RunShown(offscreen, game, BonusIntroSeconds);
            if (game.Guards.Count < LevelConfigs.BonusLevelGuards || player.IsPlayerDead)
                continue;

            foreach (var guard in game.Guards)
                guard.Transform.Position = player.Transform.Position + GatheringPlace;
            RunShown(offscreen, game, EasingApartSeconds);
            if (takeDown)
            {
                foreach (var guard in game.Guards.ToList())
                    guard.BodyHitFromPlayer();
            }

            for (var frame = 0; frame < MostFramesOfACrowd && !player.IsPlayerDead; frame++)
            {
                if (takeDown ? game.Record.level > level : game.Guards.Count < LevelConfigs.BonusLevelGuards)
                    break;

                game.Step();
                yield return game;
            }
        }
    }

    private static void RunShown(OffscreenRenderer offscreen, HeadlessGame game, float seconds)
    {
        for (var step = (seconds * GameClock.StepsPerSecond).RoundToInt(); step > 0; step--)
        {
            game.Step();
            offscreen.Renderer.Show(game.World);
        }
    }

    private static IEnumerable<HeadlessGame> FullGrid(HostOptions options)
    {
        using var game = HeadlessGame.OnGrid(walls: "125", bushes: "125", cubes: "125", options);
        while (true)
        {
            game.Step();
            yield return game;
        }
    }
}
