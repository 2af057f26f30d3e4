/*
 * Paints interface visuals in the order in which they are passed. Begin comes first in a frame,
 * since it sets the canvas and the matrix from screen units, y up, to pixels, y down. Paint
 * derives the visual's own matrix and density, which the private methods read from fields, and
 * picks Stamp, Flood, PaintSliced or PaintTiles by the kind of visual. The shared paint carries
 * its blend mode, filter and colour from one draw to the next, so a new way of drawing must set
 * what it relies on.
 */
using System.Runtime.CompilerServices;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using SkiaSharp;

namespace Hushstep.Desktop.Interface;

/// <summary>
/// Draws each visual as one textured rectangle, from a picture rasterised at the size that it has on the screen. That
/// is sharp in any window, fades outline and face as one, and costs a software renderer little.
/// </summary>
internal sealed class VisualPainter(PictureStore pictures, SpriteRasterizer rasterizer) : IInterfacePainter, IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly Vector2 FlipY = new(1, -1);

    /// <summary>
    /// Keyed weakly, so that remembering a density does not keep a discarded visual alive.
    /// </summary>
    private readonly ConditionalWeakTable<Visual, Sharpness> _sharpness = [];
    private readonly SKPaint _paint = new();
    private SKCanvas _canvas = null!;
    private Matrix3x2 _screenToPixels;
    private float _longestSideInMotion;
    private Visual? _awaited;

    // Of the visual that is being painted.
    private Matrix3x2 _toPixels;
    private Sharpness _current = null!;

    /// <param name="first">A visual that hides all that comes before it, if there is one.</param>
    public void Begin(SKCanvas canvas, ScreenInfo screen, Vector2 pixels, Visual? first)
    {
        _canvas = canvas;
        _awaited = first;
        _longestSideInMotion = pixels.X;
        // The flip puts the screen's top at minus the pixel height, and the translation brings it
        // to 0; the bottom edge, y = 0, lands at the full height.
        _screenToPixels =
            Matrix3x2.CreateScale(pixels / screen.Size * FlipY) * Matrix3x2.CreateTranslation(0, pixels.Y);
    }

    public void Paint(Visual visual, Matrix3x2 toScreen, Color tint)
    {
        // Visuals before the awaited one are skipped. Were it never passed, nothing would be
        // painted until the next Begin.
        if (_awaited is not null && visual != _awaited)
            return;

        _awaited = null;
        // Src overwrites the pixels without reading them, so it is right only for a visual that
        // covers its area fully.
        _paint.BlendMode = CoverFinder.IsSolid(visual, tint) ? SKBlendMode.Src : SKBlendMode.SrcOver;
        _toPixels = toScreen * _screenToPixels;
        var area = visual.Rect.Local;
        // The rows' lengths are the pixels per unit along the visual's own axes, whatever its
        // rotation.
        var wanted = new Vector2(_toPixels.X.Length(), _toPixels.Y.Length());
        _current = _sharpness.GetOrCreateValue(visual);
        var resting = visual.Object.FindAbove<Canvas>()!.Scale * _screenToPixels.M11;
        _current.Follow(wanted, resting, visual.World.Time.StepCount);

        // Labels and panels have their colours in the art, so only the opacity is applied here. A
        // fade then leaves the art unchanged.
        var faded = tint.WithAlpha(tint.A * visual.Color.A);
        switch (visual)
        {
            case Label { ShownText.Length: > 0 } label:
                var art = new LabelArt(label);
                Stamp(pictures.Of(art, _current.Density), new Rect(area.Min + art.Bounds.Min, art.Size), faded);
                break;
            // Labels are matched earlier, as they take their size from the text. The cases below
            // divide by the area's size, so an empty one must stop here.
            case Visual when area.Width <= 0 || area.Height <= 0:
            case Image { Sprite: VectorSprite drawing } when !rasterizer.IsReady(drawing):
            case RawImage { Sprite: VectorSprite tile } when !rasterizer.IsReady(tile):
                break;
            case Panel panel:
                var shape = new PanelArt(panel.Style, panel.Color.WithAlpha(1), area.Size);
                Stamp(pictures.Of(shape, _current.Density), area, faded);
                break;
            case Image image:
                PaintImage(image, area, tint * image.Color);
                break;
            case RawImage { Sprite: { } sprite, UvRect: { Width: > 0, Height: > 0 } shown }:
                PaintTiles(sprite, shown, area, tint * visual.Color);
                break;
        }
    }

    public void PushClip(Rect screenArea)
    {
        // The clip is transformed by the matrix in force, which may still be that of the last
        // visual, so the screen's is set first. PopClip must match this Save.
        _canvas.Save();
        _canvas.SetMatrix(_screenToPixels.ToSkia());
        _canvas.ClipRect(screenArea.ToSkia());
    }

    public void PopClip() => _canvas.Restore();

    public void Dispose() => _paint.Dispose();

    private void PaintImage(Image image, Rect area, Color color)
    {
        if (image is { PreserveAspect: true, Sprite: { } fitted })
            area = FitInside(area, SizeOf(fitted));

        // Confines the clip of a partial fill to this image.
        _canvas.Save();
        ClipToFill(image, area);
        if (image.Sprite is not { } sprite)
            Flood(area, color);
        else if (image.SliceBorder > 0)
            PaintSliced(sprite, image.SliceBorder, area, color);
        else
            Stamp(pictures.Of(sprite, PixelsFor(area)), area, color, sprite is VectorSprite);
        _canvas.Restore();
    }

    // A drawing that grows over the whole screen would be rasterised larger and larger, for nobody to see the detail.
    private Vector2 PixelsFor(Rect area)
    {
        var pixels = area.Size * _current.Density;
        // With a limit of 540, a moving picture of 1080x540 pixels is asked for at 540x270. One at
        // its exact density is not limited.
        return _current.IsExact ? pixels : pixels * Math.Min(1, _longestSideInMotion / Math.Max(pixels.X, pixels.Y));
    }

    private void ClipToFill(Image image, Rect area)
    {
        if (image.Fill == ImageFill.Whole || image.FillAmount == 1)
            return;

        var box = Enter(area);
        if (image.Fill == ImageFill.Horizontal)
        {
            _canvas.ClipRect(SKRect.Create(box.Width * image.FillAmount, box.Height));
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        // The arc starts at the top and runs clockwise, so 0.25 leaves the upper right quarter.
        // Its oval is twice the box's size, because one that just fitted the box would cut off the
        // corners.
        builder.ArcTo(
            SKRect.Inflate(box, box.Width / 2, box.Height / 2), -90, 360 * image.FillAmount, forceMoveTo: false);
        using var sector = builder.Detach();
        _canvas.ClipPath(sector, antialias: true);
    }

    private void Flood(Rect area, Color color)
    {
        // Clears what an earlier Tint left, since the colour is painted directly here.
        _paint.ColorFilter = null;
        _paint.Color = color.ToSkia();
        _canvas.DrawRect(Enter(area), _paint);
    }

    private void PaintSliced(Sprite sprite, float border, Rect area, Color color)
    {
        // The picture stands for a square of three borders. With a border of 20 and a density of 2
        // it is 120 pixels wide, a corner takes 40 of them, and at 0.5 units per pixel that is 20
        // units again.
        var picture = pictures.Of(sprite, 3 * border * _current.Density);
        var third = new SKSizeI(picture.Width / 3, picture.Height / 3);
        var middle = new SKRectI(third.Width, third.Height, picture.Width - third.Width, picture.Height - third.Height);
        var unitsPerPixel = new Vector2(3 * border) / new Vector2(picture.Width, picture.Height);
        var box = Enter(area);
        _canvas.Scale(unitsPerPixel.X, unitsPerPixel.Y);
        Tint(color);
        var target = SKRect.Create(box.Width / unitsPerPixel.X, box.Height / unitsPerPixel.Y);
        _canvas.DrawImageNinePatch(picture, middle, target, SKFilterMode.Linear, _paint);
    }

    private void PaintTiles(Sprite sprite, Rect shown, Rect area, Color color)
    {
        var tile = area.Size / shown.Size;
        var picture = pictures.Of(sprite, tile * _current.Density);
        // The fractions of UvRect shift the pattern left and down: with tiles 100 high and a Y of
        // 0.25, a tile ends 25 units below the area's lower edge. Whole tiles drop out, as the
        // shader repeats.
        var corner = new Vector2(-shown.X % 1 * tile.X, area.Height + shown.Y % 1 * tile.Y);
        var placement =
            SKMatrix.CreateScaleTranslation(tile.X / picture.Width, tile.Y / picture.Height, corner.X, corner.Y);
        Tint(color);
        using (_paint.Shader = picture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, placement))
            _canvas.DrawRect(Enter(area), _paint);
        // Otherwise the next draw with this paint would be filled with the tiles.
        _paint.Shader = null;
    }

    /// <param name="isMadeToMeasure">The picture was rasterised at the visual's present density.</param>
    private void Stamp(SKImage picture, Rect area, Color color, bool isMadeToMeasure = true)
    {
        Tint(color);
        // An upright, unturned picture of the exact density is copied pixel for pixel. Its corner
        // is rounded to a whole pixel, as a fraction would blur it; M22 is negative because of the
        // flip.
        if (isMadeToMeasure && _current.IsExact && _toPixels is { M11: > 0, M12: 0, M21: 0, M22: < 0 })
        {
            var corner = Vector2.Transform(area.Center, _toPixels) - new Vector2(picture.Width, picture.Height) / 2;
            _canvas.ResetMatrix();
            _canvas.DrawImage(picture, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, _paint);
        }
        else
        {
            // Linear filtering reads just the neighbouring pixels and would skip others at less
            // than half size, so mipmaps are used from there.
            var isShrunk = !isMadeToMeasure && picture.Width > 2 * area.Width * _current.Density.X;
            _canvas.DrawImage(picture, Enter(area), isShrunk ? Shrinking : Smooth, _paint);
        }
    }

    /// <summary>
    /// Puts the canvas's origin at an area's upper left corner, y down, and returns the area so measured.
    /// </summary>
    private SKRect Enter(Rect area)
    {
        // Local (0, 0) goes to the area's left and top, and y = Height to its bottom. The matrix
        // is replaced, not multiplied, so earlier transformations do not add up.
        var toLocal = Matrix3x2.CreateScale(FlipY) * Matrix3x2.CreateTranslation(area.X, area.Max.Y);
        _canvas.SetMatrix((toLocal * _toPixels).ToSkia());
        return SKRect.Create(area.Width, area.Height);
    }

    private void Tint(Color color)
    {
        var opaque = color.WithAlpha(1);
        // The colour goes into the filter and the opacity into the paint. White would change
        // nothing and needs no filter.
        using var filter =
            opaque == Color.White ? null : SKColorFilter.CreateBlendMode(opaque.ToSkia(), SKBlendMode.Modulate);
        _paint.ColorFilter = filter;
        _paint.Color = Color.White.WithAlpha(color.A).ToSkia();
    }

    private Vector2 SizeOf(Sprite sprite) => sprite switch
    {
        PixelSprite photograph => new Vector2(photograph.Width, photograph.Height),
        RenderTexture view => new Vector2(view.Width, view.Height),
        _ => rasterizer.SizeOf((VectorSprite)sprite),
    };

    private static Rect FitInside(Rect area, Vector2 shape)
    {
        // The smaller ratio wins: a 50x50 shape in a 200x100 area is scaled by 2, not 4, and
        // centred.
        var size = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Center - size / 2, size);
    }
}
