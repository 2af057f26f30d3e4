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

    // Reference units per pixel.
    private float ratio;
    private float lastBannerHeight;

    public required CanvasScaler canvasScaler { get; init; }

    public required ScreenHolder screenHolder { get; init; }

    /// <param name="bannerHeight">In pixels.</param>
    public void RefreshShiftHeight(float bannerHeight)
    {
        lastBannerHeight = bannerHeight;

        var screen = World.Screen;
        var reference = canvasScaler.ReferenceResolution;
        var banner = new Vector2(0, ratio * bannerHeight);
        var scale = (reference - ratio * (screen.Size - screen.SafeArea.Size) - banner) / reference;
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
        ratio = canvasScaler.ReferenceResolution.Y / World.Screen.Height;
        BannerAdMediation.OnBannerHeightChange += RefreshShiftHeight;
        ScreenHolder.OnScreenChange += _ =>
        {
            if (AdsHelperMediation.Instance?.m_Banner is not null)
                RefreshShiftHeight(lastBannerHeight);
        };
    }
}
