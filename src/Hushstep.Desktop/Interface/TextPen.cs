/*
 * Draws text on a canvas that the caller owns, first as an outline and then as a face. Both go
 * through Draw and share one paint, whose style and stroke each call sets anew. Outline has to
 * come before Fill, or its filled strokes would cover the face.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using SkiaSharp;

namespace Hushstep.Desktop.Interface;

/// <summary>
/// Letters a canvas in one weight and size, with the advances that the engine's layout has counted on.
/// </summary>
internal sealed class TextPen(SKCanvas canvas, FontWeight weight, float size) : IDisposable
{
    private const float UnderlineDrop = 0.12f;
    private const float UnderlineThickness = 0.06f;

    /// <summary>
    /// Indexed by the weight's number, so the enum's values must run from 0 without gaps. Shared by
    /// all pens, hence not disposed with one.
    /// </summary>
    private static readonly SKTypeface[] Typefaces =
        [.. Enum.GetValues<FontWeight>().Select(each => SKTypeface.FromFile(Font.Of(each).FilePath))];

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    private readonly SKFont _font = new(Typefaces[(int)weight], size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>The reach of the outline and of its shadow are in font sizes.</summary>
    public void Outline(string text, Vector2 origin, Color color, float reach, float shadow)
    {
        _paint.Style = SKPaintStyle.StrokeAndFill;
        // A stroke is centred on the contour, so only half shows outside: a reach of 0.11 at size
        // 100 needs a width of 22.
        _paint.StrokeWidth = 2 * reach * size;
        Draw(text, origin, color);
        if (shadow > 0)
            Draw(text, origin + new Vector2(0, shadow * size), color);
    }

    public void Fill(string text, Vector2 origin, Color color, bool isUnderlined = false)
    {
        _paint.Style = SKPaintStyle.Fill;
        Draw(text, origin, color);
        if (!isUnderlined)
            return;

        // Measured by the engine's font, so that the line ends where the layout does.
        var width = Font.Of(weight).Measure(text) * size;
        canvas.DrawRect(origin.X, origin.Y + UnderlineDrop * size, width, UnderlineThickness * size, _paint);
    }

    public void Dispose()
    {
        _font.Dispose();
        _paint.Dispose();
    }

    private void Draw(string text, Vector2 origin, Color color)
    {
        _paint.Color = color.ToSkia();
        canvas.DrawText(text, origin.X, origin.Y, SKTextAlign.Left, _font, _paint);
    }
}
