namespace Hushstep.Platform.Ads;

/// <summary>One full-screen format: interstitials or rewarded videos.</summary>
public interface IFullScreenAd
{
    event Action<AdEvent>? Reported;

    bool IsReady { get; }

    /// <summary>Asks for the next ad. Rewarded videos do this by themselves.</summary>
    void Load();

    /// <summary>Always ends in <see cref="AdEvent.Closed"/> or <see cref="AdEvent.ShowFailed"/>.</summary>
    void Show();
}
