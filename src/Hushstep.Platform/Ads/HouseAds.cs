/*
 * Serves banners, interstitials and rewarded videos from campaigns that a presenter draws. Init
 * stores the application key and queues the first rewarded load; interstitials and banners load
 * when asked. The ad objects call back into HouseAds for fill, the next campaign, impressions and
 * the landing page, while OnFrame moves the full-screen playbacks forward.
 */
using System.Text.RegularExpressions;

namespace Hushstep.Platform.Ads;

/// <summary>
/// The studio's own ads, drawn in the window. They need no network, earn nothing and know nothing of the player.
/// </summary>
public sealed partial class HouseAds : Component, IAdService
{
    private const string Network = "house";

    private readonly HouseBanner _banner;
    private readonly HouseFullScreenAd _interstitial;
    private readonly HouseFullScreenAd _rewardedVideo;
    private readonly OrderedDictionary<string, string> _metaData = [];
    private string? _applicationKey;
    private bool _hasConsent;
    private bool _isPaused;
    /// <summary>
    /// Shared by the three formats, so a banner moves the rotation on for the next video too.
    /// </summary>
    private int _nextCampaign;

    public HouseAds()
    {
        _banner = new HouseBanner(this);
        _interstitial = new HouseFullScreenAd(this, isRewarded: false);
        _rewardedVideo = new HouseFullScreenAd(this, isRewarded: true);
    }

    public event Action<AdImpression?>? ImpressionDataReady;

    public required AdsMode Mode { get; init; }

    /// <summary>Where a click on an ad leads.</summary>
    public required string LandingPage { get; init; }

    public required ModalQueue Turns { get; init; }

    /// <summary>Null in a scene that shows no ads: nothing loads there.</summary>
    public required IAdPresenter? Presenter { get; init; }

    public IBannerAd Banner => _banner;

    public IFullScreenAd Interstitial => _interstitial;

    public IFullScreenAd RewardedVideo => _rewardedVideo;

    internal bool ReportsRewards { get; private set; }

    /// <summary>
    /// AdsMode.Fail still counts as fill here: the ad loads, and HouseFullScreenAd.Show then turns
    /// it into ShowFailed.
    /// </summary>
    internal bool HasFill => _applicationKey is not null && Mode != AdsMode.None && Presenter is not null;

    public void SetClientSideCallbacks(bool enabled) => ReportsRewards = enabled;

    public void SetMetaData(string key, string value) => _metaData[key] = value;

    public void SetConsent(bool isGiven) => _hasConsent = isGiven;

    public void SetPaused(bool paused) => _isPaused = paused;

    public void Init(string applicationKey)
    {
        // Set before the load is queued, because HasFill is false without a key and the load would
        // report LoadFailed.
        _applicationKey = applicationKey;
        World.MainThread.Post(_rewardedVideo.Load);
    }

    public void VerifyIntegration()
    {
        Log.Info($"House ads: mode {Mode}, consent {_hasConsent}, {_metaData.Count} metadata flags");
        if (!ApplicationKeyPattern().IsMatch(_applicationKey ?? ""))
            Log.Warning("The ad application key should be 8 lower-case hexadecimal digits");
    }

    internal string NextCampaign()
    {
        // Needs a presenter and at least one campaign. The remainder wraps the counter: with three
        // campaigns, counts 0, 1, 2, 3 pick entries 0, 1, 2, 0.
        var campaigns = Presenter!.Campaigns;
        return campaigns[_nextCampaign++ % campaigns.Count];
    }

    internal void ReportImpression(string adUnit, string campaign) =>
        ImpressionDataReady?.Invoke(new AdImpression(Network, adUnit, campaign, Revenue: null));

    internal void OpenLandingPage() => World.Application.OpenUrl(LandingPage);

    protected override void OnFrame()
    {
        // A video that plays in a minimised window has not been watched.
        if (_isPaused)
            return;

        _interstitial.Step();
        _rewardedVideo.Step();
    }

    [GeneratedRegex("^[0-9a-f]{8}$")]
    private static partial Regex ApplicationKeyPattern();
}
