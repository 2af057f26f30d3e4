using System.Collections.Concurrent;

namespace Hushstep.Harness;

/// <summary>The log of one run. Disposing it throws if it holds an error that was not expected.</summary>
public sealed class CapturedLog : IDisposable
{
    private readonly ConcurrentQueue<LogLine> _lines = new();
    private readonly List<string> _expected = [];
    private bool _isDisposed;

    public CapturedLog() => Log.Written += _lines.Enqueue;

    public IEnumerable<LogLine> Lines => _lines;

    public IEnumerable<string> Messages => _lines.Select(line => line.Message);

    public IEnumerable<LogLine> UnexpectedErrors =>
        _lines.Where(line => line.Level == LogLevel.Error && !_expected.Exists(line.Message.Contains));

    /// <summary>Asserts that an error holding the text has been logged, and lets such errors pass.</summary>
    public void ExpectError(string text)
    {
        _expected.Add(text);
        if (!_lines.Any(line => line.Level == LogLevel.Error && line.Message.Contains(text)))
            throw new InvalidOperationException($"No error holds '{text}'. The log:\n{string.Join('\n', Messages)}");
    }

    public void Clear() => _lines.Clear();

    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        Log.Written -= _lines.Enqueue;
        var errors = UnexpectedErrors.Select(line => line.Exception?.ToString() ?? line.Message).Distinct().ToList();
        if (errors.Count > 0)
            throw new InvalidOperationException("Unexpected errors in the log:\n" + string.Join('\n', errors));
    }
}
