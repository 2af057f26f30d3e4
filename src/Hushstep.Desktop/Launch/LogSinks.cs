using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Hushstep.Engine.Log;

namespace Hushstep.Desktop.Launch;

/// <summary>Sends the log to the console and, with stack traces, to a few files of bounded size.</summary>
internal sealed class LogSinks : IDisposable
{
    private const int BytesPerFile = 1024 * 1024;
    private const int FilesKept = 5;

    private readonly Logger _logger;

    /// <summary>Where the files cannot be written, the console still gets every line.</summary>
    public LogSinks(string dataFolder)
    {
        _logger = new LoggerConfiguration()
            .WriteTo.Console(outputTemplate: "{Timestamp:HH:mm:ss} {Level:u3} {Message:l}{NewLine}")
            .WriteTo.File(
                Path.Combine(dataFolder, "logs", "hushstep-.log"),
                rollingInterval: RollingInterval.Day,
                rollOnFileSizeLimit: true,
                fileSizeLimitBytes: BytesPerFile,
                retainedFileCountLimit: FilesKept)
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _logger.Dispose();
    }

    private void Write(LogLine line)
    {
        var level = line.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        _logger.Write(level, line.Exception, "{Text:l}", line.Message);
    }
}
