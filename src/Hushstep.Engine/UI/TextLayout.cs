namespace Hushstep.Engine.UI;

/// <summary>A text broken into lines and placed in a box. Coordinates run from the box's lower left corner.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.96f;

    private readonly List<TextLine> _lines = [];

    internal TextLayout(TextRequest request)
    {
        Request = request;
        Font = Font.Of(request.Weight);
        FontSize = request.FontSize;
        BreakLines();
        while (!Fits && FontSize > request.MinFontSize)
        {
            FontSize = Math.Max(request.MinFontSize, FontSize * ShrinkStep);
            BreakLines();
        }

        PlaceLines();
    }

    public string Text => Request.Text;

    public Font Font { get; }

    /// <summary>The size that the text has after shrinking.</summary>
    public float FontSize { get; }

    public IReadOnlyList<TextLine> Lines => _lines;

    public Vector2 Size { get; private set; }

    /// <summary>False when the text runs over its box even at the smallest size allowed.</summary>
    public bool Fits => Size.X <= Request.Box.X + 1 && (_lines.Count == 1 || Size.Y <= Request.Box.Y + 1);

    internal TextRequest Request { get; }

    private float LineHeight => FontSize * Request.LineSpacing;

    /// <summary>The cell of a character; for the index after a line's last, an empty cell at the line's end.</summary>
    public Rect CellOf(int index)
    {
        var line = _lines.FindLast(line => line.Start <= index);
        var before = Math.Min(index - line.Start, line.Length);
        var middle = line.Origin.Y + Font.CapHeight * FontSize / 2;
        var width = before < line.Length ? Width(index, 1) : 0;
        return new Rect(line.Origin.X + Width(line.Start, before), middle - LineHeight / 2, width, LineHeight);
    }

    private float Width(int start, int length) => Font.Measure(Text.AsSpan(start, length)) * FontSize;

    private void BreakLines()
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= Text.Length;)
        {
            var length = LineLength(start);
            _lines.Add(new TextLine(start, length, Origin: default));
            widest = Math.Max(widest, Width(start, length));

            // Every line ends at a space or a line break, which belongs to no line.
            start += length + 1;
        }

        Size = new Vector2(widest, FontSize + (_lines.Count - 1) * LineHeight);
    }

    private int LineLength(int start)
    {
        var width = 0f;
        var lastSpace = -1;
        for (var i = start; i < Text.Length; i++)
        {
            if (Text[i] == '\n')
                return i - start;
            if (Text[i] == ' ')
                lastSpace = i;

            width += Font.Advance(Text[i]) * FontSize;
            if (Request.Wraps && width > Request.Box.X && lastSpace > start)
                return lastSpace - start;
        }

        return Text.Length - start;
    }

    private void PlaceLines()
    {
        // Capitals are centred in their line: that is what the eye takes for the middle of a label.
        var top = (Request.Box.Y - Size.Y) * Request.Alignment.Y + Size.Y;
        var baseline = top - FontSize * (1 + Font.CapHeight) / 2;
        for (var i = 0; i < _lines.Count; i++)
        {
            var left = (Request.Box.X - Width(_lines[i].Start, _lines[i].Length)) * Request.Alignment.X;
            _lines[i] = _lines[i] with { Origin = new Vector2(left, baseline - i * LineHeight) };
        }
    }
}

/// <summary>A run of a layout's text, and the left end of its baseline.</summary>
public readonly record struct TextLine(int Start, int Length, Vector2 Origin);

internal readonly record struct TextRequest(
    string Text,
    Vector2 Box,
    FontWeight Weight,
    float FontSize,
    float MinFontSize,
    float LineSpacing,
    Vector2 Alignment,
    bool Wraps);
