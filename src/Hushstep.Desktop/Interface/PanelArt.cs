/*
 * Draws a panel in layers from the back: outline, lip, face and gloss. The layers share one paint,
 * one area and one radius, which each step narrows or alters for those after it, so their order
 * matters. Its value also serves as the key under which the finished picture is kept.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using SkiaSharp;

namespace Hushstep.Desktop.Interface;

/// <summary>All that decides how a panel looks, and the drawing of it.</summary>
internal readonly record struct PanelArt(PanelStyle Style, Color Color, Vector2 Size) : IArt
{
    private const float LipDarkening = 0.27f;
    private const float GlossShare = 0.4f;
    private const float TallestGloss = 90;
    private const float GlossMargin = 10;

    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, IsDither = Style.GradientTo is not null };
        var area = SKRect.Create(Size.X, Size.Y);
        // Corners cannot be rounder than half the shorter side: a panel of 200 by 60 with a radius
        // of 50 gets 30.
        var radius = Math.Min(Style.Radius, Math.Min(Size.X, Size.Y) / 2);
        if (Style.OutlineWidth > 0)
        {
            Fill(Style.OutlineColor);
            Shrink(Style.OutlineWidth);

            // The face replaces what is under it, so that a clear face leaves a ring.
            paint.BlendMode = SKBlendMode.Src;
        }

        if (Style.Lip > 0)
        {
            // The lip fills the whole remaining area, and the face then ends higher by its height,
            // so only a strip at the bottom stays in view. Under a gradient it darkens the end
            // colour, which the strip adjoins.
            Fill((Style.GradientTo ?? Color).Darker(LipDarkening));
            area.Bottom -= Style.Lip;
        }

        // The shader is released right after the fill, so the paint must let go of it before the
        // gloss is drawn. Without a gradient it is null, and the plain colour shows.
        using (paint.Shader = Gradient(area))
            Fill(Color);
        if (Style.Gloss <= 0)
            return;

        paint.Shader = null;
        // Gloss lands only where something is already painted, so a clear face stays clear.
        paint.BlendMode = SKBlendMode.SrcATop;
        Shrink(Math.Min(GlossMargin, area.Height / 8));
        // A face 200 high loses 10 at each end, and 0.4 of the other 180 makes a band of 72. From
        // 225 upwards the limit of 90 holds.
        area.Bottom = area.Top + Math.Min(TallestGloss, area.Height * GlossShare);
        FillGloss(canvas, paint, area, radius);

        void Fill(Color color)
        {
            paint.Color = color.ToSkia();
            if (area is { Width: > 0, Height: > 0 })
                canvas.DrawRoundRect(area, radius, radius, paint);
        }

        void Shrink(float by)
        {
            area.Inflate(-by, -by);
            radius = Math.Max(0, radius - by);
        }
    }

    // The band follows the face's own corners at the top, however round they are.
    private void FillGloss(SKCanvas canvas, SKPaint paint, SKRect band, float radius)
    {
        if (band is not { Width: > 0, Height: > 0 })
            return;

        // The shape reaches two radii below the band, which puts its lower corners out of the way:
        // only the upper ones trim the gloss.
        using var face =
            new SKRoundRect(SKRect.Create(band.Left, band.Top, band.Width, 2 * radius + band.Height), radius);
        var corner = Math.Min(radius, band.Height / 2);
        canvas.ClipRoundRect(face, antialias: true);
        paint.Color = Color.White.WithAlpha(Style.Gloss).ToSkia();
        canvas.DrawRoundRect(band, corner, corner, paint);
    }

    private SKShader? Gradient(SKRect face)
    {
        if (Style.GradientTo is not { } end)
            return null;

        SKColor[] colors = [Color.ToSkia(), end.ToSkia()];
        if (!Style.IsRadial)
            return SKShader.CreateLinearGradient(new(0, face.Top), new(0, face.Bottom), colors, SKShaderTileMode.Clamp);

        // An ellipse through the corners.
        var toFace = SKMatrix.CreateScaleTranslation(face.Width, face.Height, face.MidX, face.MidY);
        // The matrix stretches a unit square around the origin over the face. A corner of that
        // square, (0.5, 0.5), lies at the square root of 0.5, so the end colour is reached just
        // there.
        return SKShader.CreateRadialGradient(default, MathF.Sqrt(0.5f), colors, null, SKShaderTileMode.Clamp, toFace);
    }
}
