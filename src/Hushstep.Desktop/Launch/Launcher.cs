using Hushstep.Content.Scenes;
using Hushstep.Desktop.Audio;
using Hushstep.Desktop.Rendering;
using Hushstep.Desktop.Windowing;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Storage;
using Hushstep.Platform;

namespace Hushstep.Desktop.Launch;

/// <summary>One run of the program: puts its parts together, plays, and takes them down in the opposite order.</summary>
internal static class Launcher
{
    private const int IconSide = 128;

    private static readonly VectorSprite Icon = new("Brand/icon");
    private static readonly Vector2 Portrait = new(9, 16);
    private static readonly Vector2 Landscape = new(16, 9);

    /// <summary>Returns the exit code.</summary>
    public static int Run(LaunchRequest request)
    {
        using var signals = new StopSignals();
        using var log = new LogSinks(request.DataFolder);
        try
        {
            Play(request, signals.Token);
            return 0;
        }
        catch (Exception exception) when (exception is LaunchException or ContentException or FolderInUseException)
        {
            CommandLine.Complain(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            CommandLine.Complain($"An error stopped the game; the log in {request.DataFolder} has more: {exception.Message}");
            return 1;
        }
    }

    private static void Play(LaunchRequest request, CancellationToken stop)
    {
        var settings = request.SettingsFile is { } file ? Settings.Load(file) : new Settings();
        var assetFolder = FindAssetFolder();

        // The world goes first and the preferences last, because the game saves as it quits.
        using var saves = new PreferenceFile(request.DataFolder);
        using var window = new GameWindow(request.Size, request.Scene.IsLandscape ? Landscape : Portrait);
        using var renderer = new FrameRenderer(window, assetFolder);
        var sprites = renderer.PreloadSprites();
        using var speakers = new AudioDevice();
        var host = new DesktopHost(window, renderer, speakers, saves.Preferences, assetFolder);
        using var world = new World(host);

        Load(world, request.Scene.Create(new LaunchOptions(settings, request.DataFolder, request.Debug)), sprites);
        sprites.ContinueWith(_ => world.MainThread.Post(() => window.SetIcon(renderer.Rasterize(Icon, IconSide))), stop);
        Log.Info($"Hushstep {Application.Version} is running at {window.Screen.Width}x{window.Screen.Height}");
        host.Run(world, stop);
    }

    // In a checkout the source files are used, so that the level editor saves where the game next reads.
    private static string FindAssetFolder() => Directory.Exists(Path.Combine("Assets", "Resources"))
        ? Path.GetFullPath("Assets")
        : Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <summary>Builds the scene and runs its first step. Broken content ends the run, even if a callback met it.</summary>
    private static void Load(World world, Template scene, Task sprites)
    {
        ContentException? broken = null;
        Log.Written += Watch;
        try
        {
            world.Spawn(scene);

            // After the request for the loading screen, which then shows until the sprites are in.
            world.Resources.HoldUntil(sprites);
            if (broken is null)
                world.Step();
        }
        finally
        {
            Log.Written -= Watch;
        }

        if (broken is not null)
            throw broken;

        void Watch(LogLine line) => broken ??= line.Exception as ContentException;
    }
}
