using System.Reflection;
using Hushstep.Engine.Timing;

namespace Hushstep.Engine;

/// <summary>The program as a whole: its version, pausing, quitting and the system browser.</summary>
public sealed class Application
{
    private readonly IHost _host;
    private readonly Scene _scene;

    internal Application(IHost host, Scene scene)
    {
        _host = host;
        _scene = scene;
    }

    public static string Version { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>The most pictures that the host draws in a second. The step rate does not depend on it.</summary>
    public int TargetFrameRate { get; set; } = GameClock.StepsPerSecond;

    /// <summary>How many pictures the host has drawn so far.</summary>
    public long FrameCount { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to close after this step.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Called by the host after each picture.</summary>
    public void CountFrame() => FrameCount++;

    /// <summary>Called by the host when the window is minimised or comes back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        _scene.AnnouncePause(paused);
    }

    /// <summary>Opens a web page. Any other kind of address could start a program, so it is refused.</summary>
    public void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            _host.OpenInBrowser(address);
        else
            Log.Error($"Only http and https addresses are opened, not '{url}'");
    }
}
