/*
 * Builds a framebuffer from a colour texture and a renderbuffer for depth and stencil, so that a
 * finished picture can be sampled by a later pass.
 */
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering.Gpu;

/// <summary>A picture of our own to draw into, with depth and stencil, which can then be read as a texture.</summary>
internal sealed class RenderTarget : DrawTarget, IDisposable
{
    private readonly uint _depthAndStencil;

    public RenderTarget(GL gl, int width, int height)
        : base(gl, gl.GenFramebuffer(), width, height)
    {
        Texture = new GpuTexture(gl, width, height);
        _depthAndStencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, _depthAndStencil);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.Depth24Stencil8, (uint)width, (uint)height);

        // A generated name becomes a framebuffer when it is first bound, so this precedes the
        // attaching. It stays bound afterwards, but the viewport is left alone until Bind.
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
        gl.FramebufferRenderbuffer(
            GLEnum.Framebuffer, GLEnum.DepthStencilAttachment, GLEnum.Renderbuffer, _depthAndStencil);
    }

    public GpuTexture Texture { get; }

    /// <summary>
    /// Deletes the framebuffer here because the base class may stand for the window's, which it
    /// does not own.
    /// </summary>
    public void Dispose()
    {
        Gl.DeleteFramebuffer(Framebuffer);
        Gl.DeleteRenderbuffer(_depthAndStencil);
        Texture.Dispose();
    }
}
