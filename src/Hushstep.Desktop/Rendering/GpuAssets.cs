using Hushstep.Desktop.Interface;
using Hushstep.Desktop.Rendering.Gpu;
using Hushstep.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering;

/// <summary>
/// The graphics card's copies of the engine's meshes and pictures, and the targets that views are drawn to.
/// </summary>
internal sealed class GpuAssets(GL gl, SpriteRasterizer sprites)
{
    public const int LabelFontPixels = 64;
    private const int DrawingPixels = 256;

    public GpuCache<Mesh, StoredMesh> Meshes { get; } = new(mesh => new StoredMesh(gl, mesh));

    public GpuCache<Sprite, GpuTexture> Pictures { get; } = new(sprite => new GpuTexture(
        gl, sprite as PixelSprite ?? sprites.Rasterize((VectorSprite)sprite, DrawingPixels, DrawingPixels)));

    /// <summary>Lettered in white, so that one texture serves every colour and every stage of a fade.</summary>
    public GpuCache<(string Text, Color Outline), GpuTexture> Labels { get; } =
        new(label => new GpuTexture(gl, SpriteRasterizer.RasterizeLabel(label.Text, label.Outline, LabelFontPixels)));

    public GpuCache<RenderTexture, RenderTarget> Targets { get; } =
        new(texture => new RenderTarget(gl, texture.Width, texture.Height));

    public GpuCache<(int Width, int Height, bool IsThrifty), ISmoothingTarget> Smoothers { get; } = new(key =>
        key.IsThrifty ? new FilteredTarget(gl, key.Width, key.Height) : new MultisampleTarget(gl, key.Width, key.Height));

    public int Count => Meshes.Count + Pictures.Count + Labels.Count + Targets.Count + Smoothers.Count;

    public void EndFrame()
    {
        Meshes.EndFrame();
        Pictures.EndFrame();
        Labels.EndFrame();
        Targets.EndFrame();
        Smoothers.EndFrame();
    }
}
