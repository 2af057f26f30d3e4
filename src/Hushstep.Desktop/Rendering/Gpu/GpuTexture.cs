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
        // The smaller copies are made here, because a software renderer makes each of them in a pass of its own and
        // waits for it: about a millisecond for a world label.
        var (pixels, width, height) = (picture.Pixels, picture.Width, picture.Height);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexSubImage2D<byte>(
            GLEnum.Texture2D, 0, 0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            (pixels, width, height) = Halved(pixels, width, height);
            gl.TexImage2D<byte>(
                GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                GLEnum.UnsignedByte, pixels);
        }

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

    // Each pixel of the copy at half the size is the mean of the two by two pixels that it covers. An odd last row or
    // column is left out.
    private static (byte[] Pixels, int Width, int Height) Halved(byte[] pixels, int width, int height)
    {
        const int Channels = PixelSprite.BytesPerPixel;
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var half = new byte[halfWidth * halfHeight * Channels];
        for (var y = 0; y < halfHeight; y++)
        {
            var top = 2 * y * width * Channels;
            var bottom = Math.Min(2 * y + 1, height - 1) * width * Channels;
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x * Channels, Math.Min(2 * x + 1, width - 1) * Channels);
                var to = (y * halfWidth + x) * Channels;
                for (var channel = 0; channel < Channels; channel++)
                {
                    var sum = pixels[top + left + channel] + pixels[top + right + channel]
                        + pixels[bottom + left + channel] + pixels[bottom + right + channel];
                    half[to + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return (half, halfWidth, halfHeight);
    }

    private void SetWrap(GLEnum mode)
    {
        Set(GLEnum.TextureWrapS, mode);
        Set(GLEnum.TextureWrapT, mode);
    }
}
