namespace Hushstep.Platform.Ads;

/// <summary>A source of advertising. Every event is raised on the main thread.</summary>
public interface IAdService
{
    /// <summary>An ad has been put before the player.</summary>
    event Action<AdImpression?>? ImpressionDataReady;

    IBannerAd Banner { get; }

    IFullScreenAd Interstitial { get; }

    IFullScreenAd RewardedVideo { get; }

    /// <summary>Whether rewards are reported to the game itself, as <see cref="AdEvent.Rewarded"/>.</summary>
    void SetClientSideCallbacks(bool enabled);

    void SetMetaData(string key, string value);

    void SetConsent(bool isGiven);

    void SetPaused(bool paused);

    /// <summary>Starts the service. No ad loads before this.</summary>
    void Init(string applicationKey);

    /// <summary>Writes to the log how the service is set up, and what is wrong with that.</summary>
    void VerifyIntegration();
}
