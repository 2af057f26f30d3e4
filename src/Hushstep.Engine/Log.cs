namespace Hushstep.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

public readonly record struct LogLine(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The program's log. Any thread may write; the host decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string message) => Written?.Invoke(new LogLine(LogLevel.Information, message));

    public static void Warning(string message) => Written?.Invoke(new LogLine(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogLine(LogLevel.Error, message));

    public static void Error(Exception exception) =>
        Written?.Invoke(new LogLine(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception));
}
