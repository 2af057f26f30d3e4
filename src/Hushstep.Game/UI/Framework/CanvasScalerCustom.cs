using Hushstep.Engine.UI;
using Hushstep.Game.Services;

namespace Hushstep.Game.UI.Framework;

/// <summary>
/// Shrinks and shifts the screens into the safe area below the banner, and lets the background of the view on top
/// cover the whole display all the same.
/// </summary>
public sealed class CanvasScalerCustom : Component
{
    private const float BackgroundOverlap = 0.05f;

    // Canvas units per pixel, as the canvas is really scaled: from 16:9 upward it keeps the reference width.
    private float ratio;
    private float lastBannerHeight;

    public required CanvasScaler canvasScaler { get; init; }

    public required ScreenHolder screenHolder { get; init; }

    /// <param name="bannerHeight">In pixels.</param>
    public void RefreshShiftHeight(float bannerHeight)
    {
        lastBannerHeight = bannerHeight;

        var screen = World.Screen;
        // Only the side that the canvas matches is as long as the reference.
        var canvas = ratio * screen.Size;
        var banner = new Vector2(0, ratio * bannerHeight);
        var scale = (canvas - ratio * (screen.Size - screen.SafeArea.Size) - banner) / canvas;
        var shift = screen.Size / 2 - screen.SafeArea.Center + banner / 2;
        screenHolder.Transform.LocalScale = new Vector3(scale, 1);
        screenHolder.Object.Rect.SetOffsets(-shift, -shift);

        if (!ScreenHolder.ScreensById.TryGetValue(ScreenHolder.CurrentScreenOrPopup, out var top))
            return;

        foreach (var piece in top.background)
        {
            piece.LocalScale = new Vector3(1 / scale.Y + BackgroundOverlap);
            piece.Object.Rect.SetOffsets(shift, shift);
        }
    }

    protected override void OnCreated()
    {
        ratio = 1 / canvasScaler.Object.Get<Canvas>().Scale;
        BannerAdMediation.OnBannerHeightChange += RefreshShiftHeight;
        ScreenHolder.OnScreenChange += _ =>
        {
            if (AdsHelperMediation.Instance?.m_Banner is not null)
                RefreshShiftHeight(lastBannerHeight);
        };
    }
}
