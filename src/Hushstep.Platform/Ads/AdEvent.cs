namespace Hushstep.Platform.Ads;

/// <summary>What an ad format reports.</summary>
public enum AdEvent
{
    /// <summary>An ad is ready; for rewarded videos, one has become available.</summary>
    Loaded,

    /// <summary>There is no ad to be had; for rewarded videos, none is available.</summary>
    LoadFailed,
    Opened,
    ShowSucceeded,
    ShowFailed,
    Rewarded,
    Closed,
    Clicked,

    /// <summary>A click on the banner has brought up the advertiser's page.</summary>
    ScreenPresented,
    LeftApplication,
    ScreenDismissed,
}
