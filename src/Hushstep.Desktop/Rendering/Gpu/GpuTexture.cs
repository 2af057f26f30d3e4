using Hushstep.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Hushstep.Desktop.Rendering.Gpu;

/// <summary>A two-dimensional texture.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;

    /// <summary>An empty texture to draw into.</summary>
    public GpuTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        _gl = gl;
        Size = new Vector2(width, height);
        Handle = gl.GenTexture();
        Bind();
        var layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        gl.TexImage2D(GLEnum.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, GLEnum.UnsignedByte, null);
        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
    }

    /// <summary>A copy of a picture that repeats, and stays smooth when it is drawn small.</summary>
    public GpuTexture(GL gl, PixelSprite picture)
        : this(gl, picture.Width, picture.Height)
    {
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexSubImage2D<byte>(
            GLEnum.Texture2D, 0, 0, 0, (uint)picture.Width, (uint)picture.Height,
            GLEnum.Rgba, GLEnum.UnsignedByte, picture.Pixels);
        gl.GenerateMipmap(GLEnum.Texture2D);
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapLinear);
        SetWrap(GLEnum.Repeat);
    }

    public uint Handle { get; }

    public Vector2 Size { get; }

    public void Bind(int unit = 0)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(GLEnum.Texture2D, Handle);
        _gl.BindSampler((uint)unit, 0);
    }

    /// <summary>Sets a parameter of the texture, which must be the one bound last.</summary>
    public void Set(GLEnum parameter, GLEnum value) => _gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void SetWrap(GLEnum mode)
    {
        Set(GLEnum.TextureWrapS, mode);
        Set(GLEnum.TextureWrapT, mode);
    }
}
