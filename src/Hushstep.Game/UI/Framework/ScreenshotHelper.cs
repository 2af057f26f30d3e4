/*
 * Renders the main camera into a sprite and can set that sprite as a dimmed backdrop on an image.
 * Both public capture methods go through Capture; the reduced one then blurs the pixels, while the
 * full-screen one leaves them sharp. RenderBackground picks between the two, resets the image's
 * placement and sets its colour.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;

namespace Hushstep.Game.UI.Framework;

/// <summary>Pictures of the main camera's view, for use as backdrops.</summary>
public static class ScreenshotHelper
{
    private const int BackdropWidth = 200;
    private const int BackdropBlurRadius = 2;
    private const int BackdropBlurIterations = 2;
    private const float DimSeconds = 0.4f;
    private static readonly Color Dimmed = new(0.2f, 0.2f, 0.2f);

    public static PixelSprite TakeScreenshot(int widthSize, int blurRadius, int blurIterations)
    {
        var screen = World.Current.Screen;
        // The height follows the screen's shape, cut to a whole number: 200 wide on a 1080 by 1920
        // screen gives 355. The cast to float keeps the division from dropping its fraction.
        var picture = Capture(widthSize, (int)((float)screen.Height / screen.Width * widthSize));
        BoxBlur.Apply(picture, blurRadius, blurIterations);
        return picture;
    }

    public static PixelSprite TakeScreenshotFullScreen() =>
        Capture(World.Current.Screen.Width, World.Current.Screen.Height);

    public static void RenderBackground(Image image, bool fullscreen, bool fadeInBg)
    {
        image.Sprite = fullscreen
            ? TakeScreenshotFullScreen()
            : TakeScreenshot(BackdropWidth, BackdropBlurRadius, BackdropBlurIterations);
        image.Transform.LocalRotation = Quaternion.Identity;
        image.Transform.LocalScale = Vector3.One;
        image.Rect.Stretch();

        // A fade left from an earlier call would go on writing the colour, so it is ended before
        // the new start colour is set.
        image.World.Tweens.Kill(image);
        image.Color = fadeInBg ? Color.White : Dimmed;
        if (fadeInBg)
            image.TweenColor(Dimmed, DimSeconds);
    }

    /// <summary>
    /// Without a main camera the result is a new sprite of the requested size, so callers need no
    /// null check.
    /// </summary>
    private static PixelSprite Capture(int width, int height) =>
        World.Current.Stage.MainCamera?.Capture(width, height) ?? new PixelSprite(width, height);
}
