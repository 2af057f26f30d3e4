/*
 * Reads single pixels as colours and compares them loosely, so that tests can check what was
 * drawn.
 */
using Hushstep.Engine.Graphics;

namespace Hushstep.WindowTests.Driver;

/// <summary>Reads pictures in the game's screen coordinates, from the lower left.</summary>
internal static class Pictures
{
    public static Color At(this PixelSprite picture, Vector2 point)
    {
        // Rows are stored from the top, so y is flipped: in a picture 640 high, y 0 reads row 639.
        var index = (picture.Height - 1 - (int)point.Y) * picture.Width + (int)point.X;
        var pixel = picture.Pixels.AsSpan(index * PixelSprite.BytesPerPixel);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public static bool IsNear(this Color a, Color b, float tolerance = 0.03f) =>
        new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).Length() <= tolerance;

    public static float Brightness(this Color color) => (color.R + color.G + color.B) / 3;
}
