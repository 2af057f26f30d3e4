using Hushstep.Desktop.Rendering.Gpu;
using Hushstep.Desktop.Windowing;
using Hushstep.Engine.Graphics;
using SkiaSharp;

namespace Hushstep.Desktop.Interface;

/// <summary>Draws a world's canvases over a frame, with Skia on the OpenGL context that the 3D passes use.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    private const long SpareTextureBytes = 24 << 20;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private readonly PictureStore _pictures;
    private readonly VisualPainter _painter;
    private readonly CoverFinder _covers = new();
    private (DrawTarget Frame, SKSurface Surface)? _target;

    public InterfaceRenderer(
        SpriteRasterizer rasterizer, Func<string, nint> findGlFunction, Func<RenderTexture, uint> textureOf)
    {
        // Some drivers answer for any name at all, and Skia would then call EGL functions that are not there.
        _functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : findGlFunction(name));
        _context = GRContext.CreateGl(_functions);
        _context.SetResourceCacheLimit(SpareTextureBytes);
        _pictures = new PictureStore(_context, rasterizer, textureOf);
        _painter = new VisualPainter(_pictures, rasterizer);
    }

    public int PictureCount => _pictures.Count;

    /// <summary>Whether the interface leaves nothing of the 3D scene to be seen.</summary>
    public bool HidesScene(World world) => _covers.Find(world) is not null;

    public void Draw(World world, DrawTarget frame)
    {
        _context.ResetContext();
        var surface = SurfaceOf(frame);
        _painter.Begin(surface.Canvas, world.Screen, new Vector2(frame.Width, frame.Height), _covers.Find(world));
        world.Interface.Paint(_painter);
        _context.Flush();
        _pictures.EndFrame();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _pictures.Dispose();
        _target?.Surface.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }

    private SKSurface SurfaceOf(DrawTarget frame)
    {
        if (_target is var (current, kept) && current == frame)
            return kept;

        _target?.Surface.Dispose();
        var buffer = new GRGlFramebufferInfo(frame.Framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var backing =
            new GRBackendRenderTarget(frame.Width, frame.Height, sampleCount: 0, GameWindow.StencilBits, buffer);
        var surface = SKSurface.Create(_context, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _target = (frame, surface);
        return surface;
    }
}
