using Hushstep.Platform.Ads;

namespace Hushstep.Game.Services;

/// <summary>
/// The banner at the top of the menus. It reports its height, so that the interface can move below it.
/// </summary>
public sealed class BannerAdMediation : Component
{
    /// <summary>The gap under the banner, in points.</summary>
    public const int Margin = 5;

    private const float PointsPerInch = 160;
    private const int TallSmartHeight = 90;
    private const int ShortScreenPoints = 720;
    private const float SmallestChange = 0.001f;
    private const float SmallestVisibleHeight = 0.01f;

    private readonly BannerSize bannerSize = BannerSize.Standard;
    private float bannerHeight;
    private bool shouldShow;

    /// <summary>Raised with the new height in screen pixels.</summary>
    public static event Action<float>? OnBannerHeightChange;

    /// <summary>In screen pixels; 0 while hidden.</summary>
    public float BannerHeight
    {
        get => bannerHeight;
        set
        {
            if (MathF.Abs(bannerHeight - value) < SmallestChange)
                return;

            bannerHeight = value;
            Log.Info("Banner Height change");
            OnBannerHeightChange?.Invoke(value);
        }
    }

    public bool IsVisible => bannerHeight > SmallestVisibleHeight;

    private static IBannerAd Banner => Providers.Current.Ads.Banner;

    public void ShowBanner()
    {
        shouldShow = true;
        LoadBanner();
        Banner.Display();

        // Room is made at once, so that the menu does not jump when the banner arrives.
        BannerHeight = CalculateBannerHeight(bannerSize);
    }

    public void HideBanner()
    {
        shouldShow = false;
        if (!IsVisible)
            return;

        Banner.Hide();
        BannerHeight = 0;
    }

    /// <summary>The room that a banner of this size takes, in screen pixels.</summary>
    public float CalculateBannerHeight(BannerSize size)
    {
        var pixelsPerPoint = World.Screen.Density / PointsPerInch;
        var isScreenShort = pixelsPerPoint * ShortScreenPoints >= World.Screen.Height;
        var smartHeight = isScreenShort ? BannerSize.Standard.Height : TallSmartHeight;
        var height = size == BannerSize.Smart ? smartHeight : size.Height;
        return pixelsPerPoint * (height + Margin);
    }

    protected override void OnFirstFrame() => Banner.Reported += happening =>
    {
        if (happening == AdEvent.Loaded)
            BannerOnAdLoadedEvent();
    };

    private void LoadBanner() => Banner.Load(bannerSize);

    private void BannerOnAdLoadedEvent()
    {
        if (shouldShow)
            BannerHeight = CalculateBannerHeight(bannerSize);
    }
}
