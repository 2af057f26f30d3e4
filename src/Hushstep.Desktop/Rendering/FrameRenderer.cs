using Hushstep.Desktop.Interface;
using Hushstep.Desktop.Rendering.Gpu;
using Hushstep.Desktop.Windowing;
using Hushstep.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering;

/// <summary>
/// Draws a world into a window: the cameras that feed textures, the main camera, and the interface over it. What it
/// holds on the graphics card goes with the window's context.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly GameWindow _window;
    private readonly GL _gl;
    private readonly GpuAssets _assets;
    private readonly SceneRenderer _scene;
    private readonly SpriteRasterizer _sprites;
    private readonly InterfaceRenderer _interface;
    private readonly bool _isSoftware;
    private RenderTarget _frame;
    private DrawTarget _windowPicture;

    public FrameRenderer(GameWindow window, string assetFolder)
    {
        _window = window;
        _gl = GL.GetApi(GameWindow.FindGlFunction);
        _isSoftware = SoftwareDrivers.Any(_gl.GetStringS(StringName.Renderer).Contains);
        _sprites = new SpriteRasterizer(assetFolder);
        _assets = new GpuAssets(_gl, _sprites);
        _interface = new InterfaceRenderer(
            _sprites, GameWindow.FindGlFunction, texture => _assets.Targets[texture].Texture.Handle);
        _scene = new SceneRenderer(_gl, _assets, Counts);
        _frame = new RenderTarget(_gl, 1, 1);
        _windowPicture = DrawTarget.Window(_gl, 0, 0);
    }

    public DrawCounts Counts { get; } = new();

    /// <summary>How many meshes, textures and targets are on the graphics card now.</summary>
    public int ResourceCount => _assets.Count + _interface.PictureCount;

    /// <summary>Reads the sprites on another thread. Until it is done, frames are drawn without those still missing.</summary>
    public Task PreloadSprites() => _sprites.Preload();

    public PixelSprite Rasterize(VectorSprite drawing, int side) => _sprites.Rasterize(drawing, side, side);

    /// <summary>Draws the world at the window's full pixel density, letterboxed, and shows it.</summary>
    public void Show(World world)
    {
        var area = Letterbox.Fit(world.Screen.Size, _window.PixelSize);

        // Copying a whole picture costs a software renderer as much as one of its lighter passes, so a picture that
        // fills the window is drawn straight into it. A card's multisampled picture resolves only into its own format.
        if (_isSoftware && _window.HasStencil && area.Size == _window.PixelSize)
        {
            if (_windowPicture.Width != (int)area.Width || _windowPicture.Height != (int)area.Height)
                _windowPicture = DrawTarget.Window(_gl, (int)area.Width, (int)area.Height);
            Draw(world, _windowPicture);
            _window.SwapBuffers();
            return;
        }

        Draw(world, FrameOfSize((int)area.Width, (int)area.Height));
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _frame.Framebuffer);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
        if (area.Size != _window.PixelSize)
        {
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        _gl.BlitFramebuffer(
            0, 0, _frame.Width, _frame.Height,
            (int)area.X, (int)area.Y, (int)area.Max.X, (int)area.Max.Y,
            ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        _window.SwapBuffers();
    }

    /// <summary>Draws the world at its screen's size and reads the picture back.</summary>
    public PixelSprite Photograph(World world)
    {
        var frame = FrameOfSize(world.Screen.Width, world.Screen.Height);
        Draw(world, frame);
        return frame.Read();
    }

    /// <inheritdoc cref="IHost.Capture"/>
    public PixelSprite Capture(Camera camera, int width, int height)
    {
        using var target = new RenderTarget(_gl, width, height);
        _scene.Draw(camera, target);
        return target.Read();
    }

    /// <summary>Returns when the graphics card has done all that it was asked to.</summary>
    public void WaitUntilDrawn() => _gl.Finish();

    public void Dispose()
    {
        _interface.Dispose();
        _gl.Dispose();
    }

    private RenderTarget FrameOfSize(int width, int height)
    {
        if (_frame.Width != width || _frame.Height != height)
        {
            _frame.Dispose();
            _frame = new RenderTarget(_gl, width, height);
        }

        return _frame;
    }

    private void Draw(World world, DrawTarget picture)
    {
        Counts.Reset();
        foreach (var camera in world.Stage.Cameras)
        {
            if (camera.Target is { } texture)
                _scene.Draw(camera, _assets.Targets[texture]);
        }

        if (world.Stage.MainCamera is { } mainCamera && !_interface.HidesScene(world))
            _scene.Draw(mainCamera, picture, isThrifty: _isSoftware);
        else
            _scene.Clear(picture, Color.Black);

        _interface.Draw(world, picture);
        _assets.EndFrame();
    }
}
