using Hushstep.Desktop.Audio;
using Hushstep.Desktop.Rendering;
using Hushstep.Desktop.Windowing;
using Hushstep.Engine.Audio;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Storage;
using Hushstep.Engine.Timing;
using static SDL.SDL3;

namespace Hushstep.Desktop;

/// <summary>Runs a world in a window, in real time.</summary>
internal sealed class DesktopHost(
    GameWindow window, FrameRenderer renderer, AudioDevice speakers, Preferences preferences, string assetFolder) : IHost
{
    // While minimised, how often the loop looks whether the process was asked to end.
    private static readonly TimeSpan PausedPollInterval = TimeSpan.FromSeconds(0.1);

    public ScreenInfo Screen => window.Screen;

    public TimeProvider WallClock => TimeProvider.System;

    public Preferences Preferences => preferences;

    public IAudio Audio => speakers.Audio;

    public string AssetFolder => assetFolder;

    public PixelSprite Capture(Camera camera, int width, int height) => renderer.Capture(camera, width, height);

    // SDL hands the address to the system's opener as one argument; no shell reads it.
    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }

    /// <summary>Steps and draws until the game, the user or the system asks it to stop.</summary>
    public void Run(World world, CancellationToken stop)
    {
        var application = world.Application;
        var events = new WindowEvents(window, world);
        var pacer = new StepPacer(WallClock);
        window.Show();
        while (!application.IsQuitRequested && !stop.IsCancellationRequested)
        {
            var stepsPerFrame = Math.Max(GameClock.StepsPerSecond / Math.Max(application.TargetFrameRate, 1), 1);
            SDL_DelayNS((ulong)pacer.TimeUntil(stepsPerFrame).TotalNanoseconds);
            events.Pump();
            speakers.SetPaused(application.IsPaused);
            var steps = pacer.TakeDueSteps();
            if (application.IsPaused)
            {
                WindowEvents.Await(PausedPollInterval);
            }
            else if (steps > 0)
            {
                for (; steps > 0 && !application.IsQuitRequested; steps--)
                    world.Step();
                renderer.Show(world);
                application.CountFrame();
            }
        }
    }
}
