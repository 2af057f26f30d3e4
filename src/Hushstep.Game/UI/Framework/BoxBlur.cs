/*
 * Blurs a picture in place: each iteration averages along the rows into a scratch buffer, then
 * along the columns back into the picture. BlurLine serves both directions, as start and stride
 * say where a line lies.
 */
using Hushstep.Engine.Graphics;

namespace Hushstep.Game.UI.Framework;

/// <summary>Replaces each pixel by the mean of its neighbours. Beyond the edge, the edge pixel repeats.</summary>
public static class BoxBlur
{
    private const int Channels = PixelSprite.BytesPerPixel;

    public static void Apply(PixelSprite picture, int radius, int iterations)
    {
        var between = new byte[picture.Pixels.Length];
        var rowBytes = picture.Width * Channels;
        for (var i = 0; i < iterations; i++)
        {
            for (var row = 0; row < picture.Height; row++)
                BlurLine(picture.Pixels, between, row * rowBytes, Channels, picture.Width, radius);
            for (var column = 0; column < picture.Width; column++)
                BlurLine(between, picture.Pixels, column * Channels, rowBytes, picture.Height, radius);
        }
    }

    /// <summary>
    /// The arrays must differ, because the window still reads pixels behind the one being written.
    /// </summary>
    private static void BlurLine(byte[] from, byte[] to, int start, int stride, int length, int radius)
    {
        var window = 2 * radius + 1;
        for (var first = start; first < start + Channels; first++)
        {
            var sum = 0;
            for (var i = -radius; i <= radius; i++)
                sum += At(i);
            for (var i = 0; i < length; i++)
            {
                // Adding radius rounds to the nearest value: at radius 1, a sum of 5 gives (5 + 1)
                // / 3 = 2, not 1.
                to[first + i * stride] = (byte)((sum + radius) / window);
                sum += At(i + radius + 1) - At(i - radius);
            }

            int At(int index) => from[first + Math.Clamp(index, 0, length - 1) * stride];
        }
    }
}
