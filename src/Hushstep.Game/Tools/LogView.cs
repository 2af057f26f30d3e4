using System.Collections.Concurrent;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;

namespace Hushstep.Game.Tools;

/// <summary>Shows the latest log lines, so that a refusal is seen without a terminal. The wheel scrolls back.</summary>
public sealed class LogView : Component, IWheelListener
{
    private const int RowsKept = 1000;
    private const int RowsPerNotch = 3;

    private readonly ConcurrentQueue<LogLine> _arrived = new();
    private readonly List<(string Text, bool IsError)> _history = [];
    private float _rowsScrolledBack;

    /// <summary>It listens from the start, so that it also has what other components log as they are created.</summary>
    public LogView() => Log.Written += _arrived.Enqueue;

    /// <summary>From top to bottom, all of one width and font.</summary>
    public required IReadOnlyList<Label> Rows { get; init; }

    public required Color InfoColor { get; init; }

    public required Color ErrorColor { get; init; }

    private int HiddenRows => Math.Max(0, _history.Count - Rows.Count);

    void IWheelListener.OnWheel(float notches) =>
        _rowsScrolledBack = Math.Clamp(_rowsScrolledBack + notches * RowsPerNotch, 0, HiddenRows);

    protected override void OnLateFrame()
    {
        while (_arrived.TryDequeue(out var line))
            Append(line);

        var first = HiddenRows - (int)_rowsScrolledBack;
        for (var i = 0; i < Rows.Count; i++)
        {
            var (text, isError) = first + i < _history.Count ? _history[first + i] : ("", false);
            Rows[i].Text = text;
            Rows[i].Color = isError ? ErrorColor : InfoColor;
        }
    }

    protected override void OnDestroyed() => Log.Written -= _arrived.Enqueue;

    private void Append(LogLine line)
    {
        foreach (var row in line.Message.Replace("\t", "   ").Split('\n').SelectMany(Wrap))
            _history.Add((row, line.Level == LogLevel.Error));
        _history.RemoveRange(0, Math.Max(0, _history.Count - RowsKept));
        _rowsScrolledBack = 0;
    }

    private IEnumerable<string> Wrap(string text)
    {
        var font = Font.Of(Rows[0].Weight);
        var room = Rows[0].Rect.Width / Rows[0].FontSize;
        while (font.Measure(text) > room)
        {
            var length = 1;
            while (font.Measure(text.AsSpan(0, length + 1)) <= room)
                length++;

            // A path has no space to break at.
            var cut = text.LastIndexOf(' ', length) is > 0 and var space ? space : length;
            yield return text[..cut];
            text = text[cut..].TrimStart();
        }

        yield return text;
    }
}
