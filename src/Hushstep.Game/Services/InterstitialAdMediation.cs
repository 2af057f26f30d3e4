using Hushstep.Platform.Ads;

namespace Hushstep.Game.Services;

/// <summary>
/// Shows interstitials, no closer together than the cooldown. Outcomes are delivered in the per-frame step.
/// </summary>
public sealed class InterstitialAdMediation : Component
{
    public const int MIN_TIME_BETWEEN_ADS_SECS = 20;

    public static Action? OnAdStart;
    public static Action? OnAdEnd;

    // Real time is counted in sixtieths, and their sums round.
    private const double ClockTolerance = 1e-6;

    private double _lastTimeAdShowedScs = -1;
    private Action<bool>? _callbackOnComplete;
    private bool isInterstitialAdFail;
    private bool isInterstitialAdClosed;

    private static IFullScreenAd Ad => Providers.Current.Ads.Interstitial;

    /// <summary>Asks for an interstitial and answers whether one is being shown. Only the last caller waits.</summary>
    /// <param name="onComplete">Later given true after the ad has closed, false after a refusal or a failure.</param>
    public bool Show(Action<bool>? onComplete)
    {
        _callbackOnComplete = onComplete;
        if (IsTimeReady() && IsReady())
        {
            isInterstitialAdFail = isInterstitialAdClosed = false;
            Ad.Show();
            return true;
        }

        if (IsTimeReady())
            Load();
        isInterstitialAdFail = true;
        return false;
    }

    public void Load()
    {
        if (!IsReady())
            Ad.Load();
    }

    public bool IsReady() => Ad.IsReady;

    public bool IsTimeReady() =>
        _lastTimeAdShowedScs < 0
        || World.Time.RealNow - _lastTimeAdShowedScs >= MIN_TIME_BETWEEN_ADS_SECS - ClockTolerance;

    internal void RestartCooldown() => _lastTimeAdShowedScs = World.Time.RealNow;

    protected override void OnFirstFrame()
    {
        Ad.Reported += HandleAdEvent;
        RestartCooldown();
        Load();
    }

    protected override void OnFrame()
    {
        if (!isInterstitialAdFail && !isInterstitialAdClosed)
            return;

        // Everything is cleared first, because the callback may ask for the next ad.
        var (callback, wasSeen) = (_callbackOnComplete, !isInterstitialAdFail);
        _callbackOnComplete = null;
        isInterstitialAdFail = isInterstitialAdClosed = false;
        callback?.Invoke(wasSeen);
    }

    private void HandleAdEvent(AdEvent happening)
    {
        switch (happening)
        {
            case AdEvent.Opened:
                OnAdStart?.Invoke();
                break;
            case AdEvent.ShowSucceeded:
                RestartCooldown();
                break;
            case AdEvent.ShowFailed:
                isInterstitialAdFail = true;
                Load();
                break;
            case AdEvent.Closed:
                isInterstitialAdClosed = true;
                OnAdEnd?.Invoke();
                Load();
                break;
        }
    }
}
