/*
 * Translates engine colours, matrices and rectangles into Skia's types, and states the pixel
 * layout for the surfaces drawn on.
 */
using Hushstep.Engine.Graphics;
using SkiaSharp;

namespace Hushstep.Desktop.Interface;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>
    /// M31 and M32, the translation, end each row because Skia multiplies column vectors.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
