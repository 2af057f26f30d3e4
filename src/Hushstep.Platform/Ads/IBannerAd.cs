namespace Hushstep.Platform.Ads;

/// <summary>The banner along the top of the screen.</summary>
public interface IBannerAd
{
    event Action<AdEvent>? Reported;

    void Load(BannerSize size);

    /// <summary>Shows the banner now, or as soon as it has loaded.</summary>
    void Display();

    void Hide();
}
