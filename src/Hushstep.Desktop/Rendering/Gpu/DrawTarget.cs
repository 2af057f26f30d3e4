using Hushstep.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering.Gpu;

/// <summary>A framebuffer to draw into. Its first row is the bottom one.</summary>
internal class DrawTarget(GL gl, uint framebuffer, int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint Framebuffer { get; } = framebuffer;

    protected GL Gl { get; } = gl;

    /// <summary>The window's own picture, which belongs to the window.</summary>
    public static DrawTarget Window(GL gl, int width, int height) => new(gl, framebuffer: 0, width, height);

    /// <summary>Makes this the target of what is drawn next.</summary>
    public void Bind()
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public PixelSprite Read()
    {
        var picture = new PixelSprite(Width, Height);
        var rowLength = Width * PixelSprite.BytesPerPixel;
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        Gl.ReadPixels<byte>(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, picture.Pixels);

        // Reversing the whole and then each row turns the picture over without a second buffer.
        picture.Pixels.AsSpan().Reverse();
        for (var row = 0; row < Height; row++)
            picture.Pixels.AsSpan(row * rowLength, rowLength).Reverse();
        return picture;
    }
}
