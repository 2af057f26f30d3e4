using System.Diagnostics;

namespace Hushstep.Offscreen;

/// <summary>An X server of its own, on a display number that nobody else is using.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay(int width = 1280, int height = 1280)
    {
        // The server picks a free number, and prints it once it is ready for clients.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var complaints = _server.StandardError.ReadToEndAsync();
        Name = _server.StandardOutput.ReadLine() is { } number
            ? $":{number}"
            : throw new InvalidOperationException($"Xvfb did not start: {complaints.Result}");
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Signals.Send(_server, Signals.Terminate);
        _server.WaitForExit();
        _server.Dispose();
    }
}
