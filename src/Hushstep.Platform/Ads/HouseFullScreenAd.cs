namespace Hushstep.Platform.Ads;

/// <summary>
/// The interstitials or the rewarded videos of <see cref="HouseAds"/>. Game time stands still while one is up.
/// </summary>
internal sealed class HouseFullScreenAd(HouseAds ads, bool isRewarded) : IFullScreenAd
{
    private AdPlayback? _playback;
    private float _timeScaleBefore;

    public event Action<AdEvent>? Reported;

    public bool IsReady { get; private set; }

    public void Load()
    {
        // The ads are built in, so only the news takes a step to arrive.
        var outcome = (IsReady = ads.HasFill) ? AdEvent.Loaded : AdEvent.LoadFailed;
        ads.World.MainThread.Post(() => Reported?.Invoke(outcome));
    }

    public void Show()
    {
        var canShow = IsReady && ads.Mode != AdsMode.Fail;
        IsReady = false;
        if (canShow)
            ads.Turns.TakeTurn(Open);
        else
            ads.World.MainThread.Post(() => End(AdEvent.ShowFailed));
    }

    public void Step() => _playback?.Step();

    private void Open()
    {
        _timeScaleBefore = ads.World.Time.Scale;
        ads.World.Time.Scale = 0;
        _playback = new AdPlayback(ads.NextCampaign(), isRewarded, HandlePlayback);
        ads.Presenter!.ShowFullScreen(_playback);

        Reported?.Invoke(AdEvent.Opened);
        Reported?.Invoke(AdEvent.ShowSucceeded);
        ads.ReportImpression(isRewarded ? "rewarded_video" : "interstitial", _playback.Campaign);
    }

    private void HandlePlayback(AdEvent happening)
    {
        switch (happening)
        {
            case AdEvent.Clicked:
                Reported?.Invoke(happening);
                ads.OpenLandingPage();
                break;
            case AdEvent.Rewarded when ads.ReportsRewards:
                Reported?.Invoke(happening);
                break;
            case AdEvent.Closed:
                Close();
                break;
        }
    }

    private void Close()
    {
        _playback = null;
        ads.Presenter!.HideFullScreen();
        ads.World.Time.Scale = _timeScaleBefore;

        // Reported before the turn passes on, so that one ad has ended before the next one starts.
        try
        {
            End(AdEvent.Closed);
        }
        finally
        {
            ads.Turns.EndTurn();
        }
    }

    private void End(AdEvent outcome)
    {
        if (isRewarded)
            Load();
        Reported?.Invoke(outcome);
    }
}
