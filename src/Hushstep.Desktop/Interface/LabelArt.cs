/*
 * Serves both as the key under which a label's picture is kept and as the code that draws it.
 * Bounds works out the inked area from the text layout, with Y upwards; Draw moves the lines into
 * that area with Y downwards, lays down the outlines and then fills the letters in runs of one
 * style.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using SkiaSharp;

namespace Hushstep.Desktop.Interface;

/// <summary>All that decides how a label looks, and the drawing of it.</summary>
internal readonly record struct LabelArt(
    Label Label, TextLayout Layout, int Revision, Color Color, Color OutlineColor, float Outline, float Shadow) : IArt
{
    // Room for accents, descenders and overhangs, in font sizes.
    private const float Overhang = 0.28f;

    /// <summary>
    /// The colour is made opaque here, so labels that differ only in its alpha have equal keys, and
    /// a fade needs no new picture for each step.
    /// </summary>
    public LabelArt(Label label)
        : this(
            label, label.Layout, label.Revision, label.Color.WithAlpha(1),
            label.OutlineColor, label.Outline, label.Shadow)
    {
    }

    /// <summary>What the ink covers, measured from the lower left corner of the label's rectangle.</summary>
    public Rect Bounds
    {
        // Needs a layout with at least one line, since the first and the last are read by index.
        get
        {
            var left = float.MaxValue;
            for (var i = 0; i < Layout.Lines.Count; i++)
                left = Math.Min(left, Layout.Lines[i].Origin.X);
            var top = Layout.Lines[0].Origin.Y + Font.CapHeight * Layout.FontSize;
            var bottom = Layout.Lines[^1].Origin.Y;
            // At font size 40 with an outline of 0.1 and no shadow, this is (0.28 + 0.1) * 40 =
            // 15.2 units on each side.
            var margin = new Vector2((Overhang + Outline + Shadow) * Layout.FontSize);
            return new Rect(new Vector2(left, bottom) - margin, new Vector2(Layout.Size.X, top - bottom) + 2 * margin);
        }
    }

    public Vector2 Size => Bounds.Size;

    public void Draw(SKCanvas canvas)
    {
        using var pen = new TextPen(canvas, Label.Weight, Layout.FontSize);
        var bounds = Bounds;
        // Subtracting from the upper edge turns Y over, and the corner of the bounds becomes the
        // canvas's origin.
        var lines = Layout.Lines
            .Select(line => line with { Origin = new Vector2(line.Origin.X - bounds.X, bounds.Max.Y - line.Origin.Y) })
            .ToList();

        // Every outline first, so that none covers a letter of the line above.
        if (Outline > 0 || Shadow > 0)
        {
            foreach (var line in lines)
                pen.Outline(Layout.Text.Substring(line.Start, line.Length), line.Origin, OutlineColor, Outline, Shadow);
        }

        foreach (var line in lines)
            FillRuns(pen, line);
    }

    private void FillRuns(TextPen pen, TextLine line)
    {
        var origin = line.Origin;
        var end = line.Start + line.Length;
        // Grows a run until the style changes or the line ends. With two red letters and a blue
        // one, next stops at 2 and paints the red pair; start becomes 2, next goes on to 3, and
        // the end of the line paints the blue one.
        for (int start = line.Start, next = start + 1; start < end; next++)
        {
            var style = StyleAt(start);
            if (next < end && StyleAt(next) == style)
                continue;

            var run = Layout.Text[start..next];
            pen.Fill(run, origin, style.Color, style.IsLink);
            // The next run starts where this one's measured width ends.
            origin.X += Layout.Font.Measure(run) * Layout.FontSize;
            start = next;
        }
    }

    private (Color Color, bool IsLink) StyleAt(int index) => (Label.GetCharacterColor(index), Label.IsInLink(index));
}
