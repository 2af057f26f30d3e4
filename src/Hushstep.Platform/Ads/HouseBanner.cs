namespace Hushstep.Platform.Ads;

/// <summary>
/// The banner of <see cref="HouseAds"/>. It keeps its campaign while it is up and changes it between showings.
/// </summary>
internal sealed class HouseBanner(HouseAds ads) : IBannerAd
{
    private BannerSize? _loaded;
    private bool _isWanted;
    private bool _isUp;

    public event Action<AdEvent>? Reported;

    public void Load(BannerSize size) => ads.World.MainThread.Post(() =>
    {
        _loaded = ads.HasFill ? size : null;
        Reported?.Invoke(ads.HasFill ? AdEvent.Loaded : AdEvent.LoadFailed);
        PresentIfDue();
    });

    public void Display()
    {
        _isWanted = true;
        PresentIfDue();
    }

    public void Hide()
    {
        _isWanted = _isUp = false;
        ads.Presenter?.HideBanner();
    }

    private void PresentIfDue()
    {
        if (!_isWanted || _isUp || _loaded is not { } size)
            return;

        _isUp = true;
        var campaign = ads.NextCampaign();
        ads.Presenter!.ShowBanner(campaign, size, FollowClick);
        ads.ReportImpression("banner", campaign);
    }

    private void FollowClick()
    {
        Reported?.Invoke(AdEvent.Clicked);
        Reported?.Invoke(AdEvent.ScreenPresented);
        ads.OpenLandingPage();
        Reported?.Invoke(AdEvent.LeftApplication);

        // The page opens in a window of its own, so the game's is free again at once.
        Reported?.Invoke(AdEvent.ScreenDismissed);
    }
}
