using Hushstep.Desktop.Rendering;
using Hushstep.Desktop.Windowing;
using Hushstep.Harness;
using static SDL.SDL3;

namespace Hushstep.Offscreen;

/// <summary>
/// The real renderer, for worlds that run under a <see cref="HeadlessHost"/> made with <see cref="Options"/>. On Linux
/// without a display it starts a virtual one. A process can have one at a time, and uses it from one thread.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly VirtualDisplay? _display;

    public OffscreenRenderer(ScreenInfo screen)
    {
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
        {
            _display = new VirtualDisplay(screen.Width, screen.Height);

            // Native code does not see variables that are set through .NET.
            SDL_setenv_unsafe("DISPLAY", _display.Name, overwrite: 1);
        }

        var options = new HostOptions { Screen = screen };
        Window = new GameWindow(screen);
        Renderer = new FrameRenderer(Window, options.AssetFolder);
        Options = options with { Capture = Renderer.Capture };
    }

    /// <summary>Hidden until it is shown.</summary>
    public GameWindow Window { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>What to give another process as <c>DISPLAY</c>, for its window to open beside this one.</summary>
    public string? DisplayName => _display?.Name ?? Environment.GetEnvironmentVariable("DISPLAY");

    public HostOptions Options { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
        _display?.Dispose();
    }

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
