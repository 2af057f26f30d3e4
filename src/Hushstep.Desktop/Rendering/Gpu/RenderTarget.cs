using Hushstep.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering.Gpu;

/// <summary>A picture to draw into, with depth and stencil. Its first row is the bottom one.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _depthAndStencil;

    public RenderTarget(GL gl, int width, int height)
    {
        (_gl, Width, Height) = (gl, width, height);
        Texture = new GpuTexture(gl, width, height);
        _depthAndStencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, _depthAndStencil);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.Depth24Stencil8, (uint)width, (uint)height);

        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
        gl.FramebufferRenderbuffer(
            GLEnum.Framebuffer, GLEnum.DepthStencilAttachment, GLEnum.Renderbuffer, _depthAndStencil);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public GpuTexture Texture { get; }

    /// <summary>Makes this the target of what is drawn next.</summary>
    public void Bind()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public PixelSprite Read()
    {
        var picture = new PixelSprite(Width, Height);
        var rowLength = Width * PixelSprite.BytesPerPixel;
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.ReadPixels<byte>(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, picture.Pixels);

        // Reversing the whole and then each row turns the picture over without a second buffer.
        picture.Pixels.AsSpan().Reverse();
        for (var row = 0; row < Height; row++)
            picture.Pixels.AsSpan(row * rowLength, rowLength).Reverse();
        return picture;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffer(_depthAndStencil);
        Texture.Dispose();
    }
}
