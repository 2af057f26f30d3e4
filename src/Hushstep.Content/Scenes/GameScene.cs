using Hushstep.Content.Screens;
using Hushstep.Content.Screens.Services;
using Hushstep.Game.Services;

namespace Hushstep.Content.Scenes;

/// <summary>The game: the play field, the outside services and every screen.</summary>
public static class GameScene
{
    public static Template Create(LaunchOptions options) => root =>
    {
        ServiceSetup.Install(root, options, ServiceViews.Create(root));

        // Before the locator, so that the ad pacing reads the level just won and not the next one.
        var ads = root.AddChild("Ads");
        ads.Add<AdsHelperMediation>();
        ads.Add<InterstitialAdsController>();

        PlayField.Add(root, options.Debug).Object.Add<InternetChecker>();
        MainCanvas.Install(root);
    };
}
