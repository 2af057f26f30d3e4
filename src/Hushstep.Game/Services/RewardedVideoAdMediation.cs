using Hushstep.Game.UI.Framework;
using Hushstep.Platform.Ads;

namespace Hushstep.Game.Services;

/// <summary>Shows rewarded videos. Outcomes are delivered in the per-frame step, once at most.</summary>
public sealed class RewardedVideoAdMediation : Component
{
    public static Action? OnAdStart;
    public static Action? OnAdEnd;

    private Action<bool>? _callbackOnRewarded;
    private bool isRewardedVideoAdRewardedEventComplete;
    private bool isRewardedVideoAdRewardedEventFail;
    private bool isRewardedVideoAdClosed = true;

    private static IFullScreenAd Ad => Providers.Current.Ads.RewardedVideo;

    // From a request until its video has closed and whatever came of it has been delivered.
    private bool IsBusy =>
        !isRewardedVideoAdClosed || isRewardedVideoAdRewardedEventComplete || isRewardedVideoAdRewardedEventFail;

    /// <summary>
    /// Shows a video. A request made while one is under way takes over its outcome: one video pays one reward.
    /// </summary>
    /// <param name="callBack">
    /// Given true when the reward was earned and the video has closed; false when it failed or, before this returns,
    /// when there is none. A video that is closed early calls nothing.
    /// </param>
    public void Show(Action<bool>? callBack)
    {
        _callbackOnRewarded = callBack;
        if (IsBusy)
            return;

        if (IsAvailable())
        {
            isRewardedVideoAdClosed = false;
            Ad.Show();
        }
        else
        {
            ScreenHolder.ShowPopup(EScreenId.NoAdsPopup);
            Deliver(false);
        }
    }

    public bool IsAvailable() => Ad.IsReady;

    protected override void OnFirstFrame() => Ad.Reported += HandleAdEvent;

    protected override void OnFrame()
    {
        if (isRewardedVideoAdRewardedEventFail)
            Deliver(false);
        else if (isRewardedVideoAdRewardedEventComplete && isRewardedVideoAdClosed)
            Deliver(true);
    }

    private void Deliver(bool isEarned)
    {
        // Everything is cleared first, because the callback may ask for the next video.
        var callback = _callbackOnRewarded;
        _callbackOnRewarded = null;
        isRewardedVideoAdRewardedEventComplete = isRewardedVideoAdRewardedEventFail = false;
        isRewardedVideoAdClosed = true;
        callback?.Invoke(isEarned);
    }

    private void HandleAdEvent(AdEvent happening)
    {
        switch (happening)
        {
            case AdEvent.Opened:
                OnAdStart?.Invoke();
                break;
            case AdEvent.Closed:
                isRewardedVideoAdClosed = true;
                OnAdEnd?.Invoke();
                break;
            case AdEvent.ShowFailed:
                isRewardedVideoAdRewardedEventFail = true;
                break;
            case AdEvent.Rewarded:
                AdsHelperMediation.Instance.interstitial.RestartCooldown();
                isRewardedVideoAdRewardedEventComplete = true;
                break;
        }
    }
}
