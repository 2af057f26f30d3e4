namespace Hushstep.Platform.Ads;

/// <summary>Draws the house ads.</summary>
public interface IAdPresenter
{
    /// <summary>The names of the things advertised. They take turns.</summary>
    IReadOnlyList<string> Campaigns { get; }

    void ShowBanner(string campaign, BannerSize size, Action clicked);

    void HideBanner();

    /// <summary>Covers the window and takes all input, until <see cref="HideFullScreen"/>.</summary>
    void ShowFullScreen(AdPlayback playback);

    void HideFullScreen();
}
