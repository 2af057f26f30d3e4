using System.Numerics;
using Hushstep.Engine.Audio;
using Hushstep.Engine.Timing;
using Hushstep.Harness.Endurance;
using Hushstep.Offscreen;

namespace Hushstep.Bench;

/// <summary>
/// Whether anything piles up in the real renderer and mixer: a campaign is drawn and heard, and at a few levels what
/// they hold is counted after a rest in the menu.
/// </summary>
internal static class ResourcesBenchmark
{
    private const int StepsPerPictureInPlay = 30;

    // Long enough for the renderer to release what only the last level used.
    private const float RestSeconds = 12;

    private static readonly int[] CountedLevels = [10, 40, 70, 100, 130];

    public static void Run()
    {
        using var offscreen = new OffscreenRenderer(new ScreenInfo(270, 480));
        offscreen.Window.Show();
        offscreen.Renderer.PreloadSprites().Wait();
        var mixer = new Mixer();
        var report = new SoakReport();
        using var run = new SoakRun(offscreen.Options with { Speaker = mixer }, report);
        mixer.Loading.Wait();

        var samples = new Vector2[Sound.SampleRate / GameClock.StepsPerSecond];
        var (stepsPerPicture, mostVoices) = (1, 0);
        var world = run.Game.World;
        run.Game.Stepped += () =>
        {
            mostVoices = Math.Max(mostVoices, mixer.BusyVoices);
            mixer.Mix(samples);
            if (world.Time.StepCount % stepsPerPicture == 0)
                offscreen.Renderer.Show(world);
        };

        foreach (var level in CountedLevels)
        {
            stepsPerPicture = StepsPerPictureInPlay;
            new Campaign(run).PlayThrough(level);
            stepsPerPicture = 1;
            run.Game.Run(RestSeconds);

            // The driver has more textures than are in use: Skia keeps spare ones, up to a limit in bytes.
            Figures.Print($"in_use_level_{level}", offscreen.Renderer.ResourceCount);
            foreach (var (kind, count) in GpuCensus.Take())
                Figures.Print($"{kind}_level_{level}", count);
            Figures.Print($"voices_level_{level}", mixer.BusyVoices);
            Figures.Print($"memory_mb_level_{level}", Environment.WorkingSet >> 20);
        }

        Figures.Print("most_voices", mostVoices);
        Figures.Print("findings", report.Findings.Count());
        Console.Error.WriteLine(string.Join('\n', report.Findings));
    }
}
