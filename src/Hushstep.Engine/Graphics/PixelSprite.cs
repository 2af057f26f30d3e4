namespace Hushstep.Engine.Graphics;

/// <summary>A picture in memory: premultiplied RGBA bytes, top row first. It must not change once it is shown.</summary>
public sealed class PixelSprite(int width, int height) : Sprite
{
    public const int BytesPerPixel = 4;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];
}
