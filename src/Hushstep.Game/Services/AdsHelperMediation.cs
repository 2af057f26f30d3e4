using Hushstep.Platform.Ads;

namespace Hushstep.Game.Services;

/// <summary>
/// Starts the ad service and holds the wrappers of its three formats, which exist from <see cref="Init"/> on.
/// </summary>
public sealed class AdsHelperMediation : Component
{
    /// <summary>Raised when an interstitial or a rewarded video opens.</summary>
    public static Action? OnAdStart;

    /// <summary>Raised when an interstitial or a rewarded video closes.</summary>
    public static Action? OnAdEnd;

    private const string ImpressionEvent = "ad_impression_is";
    private const string PlatformName = "Kestrelmoor house ads";

    /// <summary>Null in a scene without ads.</summary>
    public static AdsHelperMediation Instance { get; private set; } = null!;

    public RewardedVideoAdMediation rewardedVideo { get; private set; } = null!;

    public InterstitialAdMediation interstitial { get; private set; } = null!;

    public BannerAdMediation m_Banner { get; private set; } = null!;

    public RewardedVideoAdMediation RewardedVideo => rewardedVideo;

    public InterstitialAdMediation Interstitial => interstitial;

    public BannerAdMediation Banner => m_Banner;

    private static IAdService Ads => Providers.Current.Ads;

    public void Init()
    {
        Ads.ImpressionDataReady += ImpressionDataReadyEvent;
        Ads.SetClientSideCallbacks(true);
        Ads.SetMetaData("Pangle_COPPA", "0");
        Ads.SetMetaData("IS_DeviceID_OptOut", "false");
        Ads.SetMetaData("IS_Child_Directed", "false");
        Ads.Init(ProjectConstants.AD_APP_KEY);

        rewardedVideo = Object.Add<RewardedVideoAdMediation>();
        interstitial = Object.Add<InterstitialAdMediation>();
        m_Banner = Object.Add<BannerAdMediation>();
        Ads.VerifyIntegration();
    }

    public void SetConsent(bool isConsentProvided) => Ads.SetConsent(isConsentProvided);

    protected override void OnCreated()
    {
        Instance = this;
        RewardedVideoAdMediation.OnAdStart += () => OnAdStart?.Invoke();
        InterstitialAdMediation.OnAdStart += () => OnAdStart?.Invoke();
        RewardedVideoAdMediation.OnAdEnd += () => OnAdEnd?.Invoke();
        InterstitialAdMediation.OnAdEnd += () => OnAdEnd?.Invoke();
    }

    protected override void OnApplicationPause(bool paused) => Ads.SetPaused(paused);

    // Straight to the service: an impression does not carry the A/B variants.
    private static void ImpressionDataReadyEvent(AdImpression? impressionData)
    {
        if (impressionData is null)
            return;

        Providers.Current.Analytics.LogEvent(ImpressionEvent,
        [
            new("ad_platform", PlatformName),
            new("ad_source", impressionData.AdNetwork),
            new("ad_unit_name", impressionData.AdUnit),
            new("ad_format", impressionData.InstanceName),
            new("currency", "USD"),
            new("value", impressionData.Revenue ?? 0),
        ]);
    }
}
