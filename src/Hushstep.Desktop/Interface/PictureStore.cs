/*
 * Turns panels, labels, drawings and pixel sprites into Skia textures, each kind in a cache of its
 * own, and wraps render textures without copying them. An Of method picks the cache and the key; a
 * picture that has to be made is rasterised in memory and then uploaded. EndFrame must follow the
 * flush of each frame, because it disposes of the wrapped textures that the frame drew with.
 */
using Hushstep.Desktop.Rendering.Gpu;
using Hushstep.Engine.Graphics;
using SkiaSharp;

namespace Hushstep.Desktop.Interface;

/// <summary>
/// The interface's pictures on the graphics card. One that is no longer shown is released after a while.
/// </summary>
internal sealed class PictureStore : IDisposable
{
    private const uint Texture2D = 0x0DE1;
    private const int LongestSide = 4096;

    private readonly GRContext _context;
    private readonly Func<RenderTexture, uint> _textureOf;
    /// <summary>
    /// The pixel size is part of the key, so the same art shown at two densities has two pictures,
    /// each sharp at its own.
    /// </summary>
    private readonly GpuCache<(PanelArt Art, SKSizeI Size), SKImage> _panels;
    private readonly GpuCache<(LabelArt Art, SKSizeI Size), SKImage> _labels;
    private readonly GpuCache<(VectorSprite Sprite, SKSizeI Size), SKImage> _drawings;
    private readonly GpuCache<PixelSprite, SKImage> _photographs;

    // Views of textures that the 3D passes own, good for one frame.
    private readonly List<SKImage> _borrowed = [];

    public PictureStore(GRContext context, SpriteRasterizer rasterizer, Func<RenderTexture, uint> textureOf)
    {
        _context = context;
        _textureOf = textureOf;
        _panels = new(key => Rasterize(key.Art, key.Size));
        _labels = new(key => Rasterize(key.Art, key.Size));
        _drawings = new(key => Upload(rasterizer.Rasterize(key.Sprite, key.Size.Width, key.Size.Height)));
        // A pixel sprite is kept once at its own size, whatever size it is shown at, and the
        // mipmaps keep it smooth when it is drawn smaller.
        _photographs = new(sprite => Upload(sprite, isMipmapped: true));
    }

    public int Count => _panels.Count + _labels.Count + _drawings.Count + _photographs.Count;

    /// <summary>
    /// Density is pixels per canvas unit on each axis.
    /// </summary>
    public SKImage Of(PanelArt art, Vector2 density) => _panels[(art, Whole(art.Size * density))];

    public SKImage Of(LabelArt art, Vector2 density) => _labels[(art, Whole(art.Size * density))];

    /// <param name="pixels">The size to rasterise a drawing at. Other sprites have their own.</param>
    public SKImage Of(Sprite sprite, Vector2 pixels) => sprite switch
    {
        VectorSprite drawing => _drawings[(drawing, Whole(pixels))],
        PixelSprite photograph => _photographs[photograph],
        _ => Borrow((RenderTexture)sprite),
    };

    public void EndFrame()
    {
        // Only the wrappers go; the textures stay with the passes that own them.
        _borrowed.ForEach(static image => image.Dispose());
        _borrowed.Clear();
        _panels.EndFrame();
        _labels.EndFrame();
        _drawings.EndFrame();
        _photographs.EndFrame();
    }

    // Left to the finalizer, the pictures would be released on another thread and after their context.
    public void Dispose()
    {
        _panels.Clear();
        _labels.Clear();
        _drawings.Clear();
        _photographs.Clear();
    }

    /// <summary>
    /// At least one pixel, as a surface cannot be empty, and at most the longest side: 300.4 by 0.2
    /// becomes 300 by 1, and 5000 becomes 4096.
    /// </summary>
    private static SKSizeI Whole(Vector2 size) =>
        new(Math.Clamp(size.X.RoundToInt(), 1, LongestSide), Math.Clamp(size.Y.RoundToInt(), 1, LongestSide));

    private SKImage Rasterize(IArt art, SKSizeI size)
    {
        using var surface = SKSurface.Create(SkiaConversions.Format(size.Width, size.Height));
        // Scales by the rounded size and not by the density, so that the art fills its picture
        // exactly. Art 100.3 wide at density 2 gets 201 pixels and a scale of about 2.004.
        surface.Canvas.Scale(size.Width / art.Size.X, size.Height / art.Size.Y);
        art.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        // The texture is a copy, so it outlives the surface and the snapshot, which are released
        // on return.
        return image.ToTextureImage(_context);
    }

    private SKImage Upload(PixelSprite picture, bool isMipmapped = false)
    {
        using var image = SKImage.FromPixelCopy(SkiaConversions.Format(picture.Width, picture.Height), picture.Pixels);
        return image.ToTextureImage(_context, isMipmapped);
    }

    private SKImage Borrow(RenderTexture sprite)
    {
        // The texture's name is asked for at each use and never kept, so a texture made anew is
        // picked up.
        var handle = new GRGlTextureInfo(Texture2D, _textureOf(sprite), SKColorType.Rgba8888.ToGlSizedFormat());
        using var texture = new GRBackendTexture(sprite.Width, sprite.Height, mipmapped: false, handle);
        // OpenGL keeps the bottom row of a rendered picture first; another origin would show it
        // upside down.
        _borrowed.Add(SKImage.FromTexture(
            _context, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul));
        return _borrowed[^1];
    }
}
