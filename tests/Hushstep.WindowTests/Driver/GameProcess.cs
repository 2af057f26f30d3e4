using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hushstep.WindowTests.Driver;

/// <summary>The real executable, running without a sound card and with its output kept.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();

    /// <param name="display">Null for a machine that has none.</param>
    /// <param name="dataFolder">Null for the program's own choice.</param>
    /// <param name="adjust">Changes how the process is started.</param>
    public GameProcess(
        VirtualDisplay? display, string? dataFolder, string[] arguments, Action<ProcessStartInfo>? adjust = null)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, "Hushstep");
        var start = new ProcessStartInfo(executable, dataFolder is null ? arguments : ["--data-dir", dataFolder, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        adjust?.Invoke(start);
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(line, _output);
        _process.ErrorDataReceived += (_, line) => Keep(line, _errors);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    /// <summary>The log, as the console shows it.</summary>
    public IReadOnlyCollection<string> Output => _output;

    public IReadOnlyCollection<string> StandardError => _errors;

    public bool HasLogged(string text) => _output.Any(line => line.Contains(text));

    public void Send(int signal) => Signals.Send(_process, signal);

    public void AssertRunning() => Assert.False(_process.HasExited, $"The game has ended.\n{this}");

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), $"The game did not end.\n{this}");

        // Only the wait without a limit also waits for the last of the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void AssertEndsCleanly()
    {
        Assert.True(WaitForExit() == 0, ToString());
        Assert.Empty(StandardError);
        Assert.DoesNotContain(Output, line => line.Contains(" ERR "));
    }

    public override string ToString() => string.Join('\n', _output.Concat(_errors));

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(DataReceivedEventArgs line, ConcurrentQueue<string> lines)
    {
        if (line.Data is { } text)
            lines.Enqueue(text);
    }
}
