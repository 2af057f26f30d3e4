/*
 * Draws a view into multisampled renderbuffers and averages the samples when ResolveTo copies the
 * colour into a target. Callers bind it, draw, and then resolve.
 */
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering.Gpu;

/// <summary>A picture with several samples in each pixel, which are averaged to smooth the edges.</summary>
internal sealed class MultisampleTarget : ISmoothingTarget
{
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly int _width;
    private readonly int _height;
    private readonly uint _framebuffer;
    private readonly uint[] _buffers;

    public MultisampleTarget(GL gl, int width, int height)
    {
        (_gl, _width, _height) = (gl, width, height);
        _framebuffer = gl.GenFramebuffer();
        // Attach works on the framebuffer that is bound, so this must come before the buffers are
        // made.
        Bind();
        _buffers =
        [
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8),
            Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8),
        ];
    }

    public void Bind()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_width, (uint)_height);
    }

    public void ResolveTo(DrawTarget target)
    {
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, target.Framebuffer);
        // A blit from a multisampled framebuffer cannot scale, so both rectangles are the same and
        // the target should have this picture's size. Depth and stencil are not copied. The target
        // stays bound for drawing, but the viewport is not set for it.
        _gl.BlitFramebuffer(0, 0, _width, _height, 0, 0, _width, _height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteRenderbuffers(_buffers);
    }

    private uint Attach(GLEnum attachment, GLEnum format)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, format, (uint)_width, (uint)_height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        // Returned so that Dispose can delete it.
        return buffer;
    }
}
