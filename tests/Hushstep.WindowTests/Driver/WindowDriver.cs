using System.Diagnostics;
using System.Runtime.CompilerServices;
using Hushstep.Desktop.Windowing;
using Hushstep.Engine.Graphics;

namespace Hushstep.WindowTests.Driver;

/// <summary>Starts the game and uses its window as a person would: by looking, clicking and typing.</summary>
internal sealed class WindowDriver : IDisposable
{
    /// <summary>Small, so that a slow machine without a graphics card keeps up.</summary>
    public static readonly ScreenInfo Screen = new(360, 640);

    private readonly VirtualDisplay _display;
    private readonly XConnection _connection;
    private readonly ScreenInfo _screen;
    private string _window = "";
    private (int Width, int Height) _size;

    public WindowDriver(VirtualDisplay display, string dataFolder, params string[] arguments)
        : this(display, dataFolder, Screen, arguments)
    {
    }

    /// <param name="adjust">Changes how the process is started.</param>
    public WindowDriver(
        VirtualDisplay display,
        string dataFolder,
        ScreenInfo screen,
        string[] arguments,
        Action<ProcessStartInfo>? adjust = null)
    {
        _display = display;
        _screen = screen;
        _size = (screen.Width, screen.Height);
        _connection = new XConnection(display);
        Game = new GameProcess(display, dataFolder, ["--size", $"{screen.Width}x{screen.Height}", .. arguments], adjust);
        try
        {
            WaitUntil(() => (_window = Xdotool("search", "--onlyvisible", "--name", "^Hushstep$")) != "");

            // There is no window manager to place the window or give it the keyboard.
            Xdotool("windowmove", _window, 0, 0, "windowfocus", "--sync", _window);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameProcess Game { get; }

    public PixelSprite Look() => _connection.Photograph(_size.Width, _size.Height);

    /// <summary>Presses and releases with no time between, as a touchpad does, at a point of the game's screen.</summary>
    public void Click(Vector2 screenPoint)
    {
        var area = Letterbox.Fit(_screen.Size, new Vector2(_size.Width, _size.Height));
        var point = area.Min + screenPoint / _screen.Size * area.Size;
        Xdotool("mousemove", (int)point.X, _size.Height - (int)point.Y, "click", 1);
    }

    public void Type(string text) => Xdotool("type", text);

    public void Press(string key) => Xdotool("key", key);

    public void Resize(int width, int height)
    {
        Xdotool("windowsize", "--sync", _window, width, height);
        _size = (width, height);
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Patience.Until(
            () =>
            {
                Game.AssertRunning();
                return condition();
            },
            what);

    /// <summary>Presses the window's close button, and asserts that the game ends without a complaint.</summary>
    public void Close()
    {
        _connection.RequestClose(nint.Parse(_window));
        Game.AssertEndsCleanly();
    }

    public void Dispose()
    {
        Game.Dispose();
        _connection.Dispose();
    }

    private string Xdotool(params object[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = _display.Name },
        })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}
