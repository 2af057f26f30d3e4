/*
 * Shows the consent form, review, banner and ads one after another in a single world without the
 * game itself. The steps form one chain: consent is given first, and each overlay is closed before
 * the next is opened, except for the banner, which stays.
 */
using Hushstep.Content.Scenes;
using Hushstep.Content.Screens.Services;
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.Services;
using Hushstep.Platform;

namespace Hushstep.Screenshots.Shots;

/// <summary>What the outside services put on the screen.</summary>
public static class ServiceShots
{
    public static void All(Studio studio)
    {
        using var data = new TemporaryFolder();
        using var host = new HeadlessHost(studio.Options);
        var launch = new LaunchOptions(new Settings(), data.Path, Debug: false);
        var ads = host.World.Spawn<AdsHelperMediation>(root =>
        {
            // The services are installed before the components that use them are added.
            ServiceSetup.Install(root, launch, ServiceViews.Create(root));
            root.Add<ConsentFormManager>();
            root.Add<AdsHelperMediation>();
            Kit.Backdrop(root.AddChild("Screen").AddCanvas().Object);
        });
        ads.Init();

        host.Run(seconds: 3);
        studio.Save("service-consent");
        host.Click("AcceptConsent");

        RateUsInApp.RequestReview();
        host.ClickWhenReady("Star4");
        ads.m_Banner.ShowBanner();
        // Runs for the least time allowed between ads, so that the interstitial further down isn't
        // held back as too early.
        host.Run(InterstitialAdMediation.MIN_TIME_BETWEEN_ADS_SECS);
        studio.Save("service-review");
        host.Click("Not now");
        studio.Save("service-banner");

        ads.interstitial.Show(null);
        host.Run(seconds: 1.2f);
        studio.Save("service-interstitial");
        host.ClickWhenReady("CloseAd");

        ads.rewardedVideo.Show(null);
        host.Run(seconds: 2.5f);
        studio.Save("service-video");
        // Closed after 2.5 seconds, before the reward is earned; the second video runs for 5.5 to
        // show the earned state.
        host.Click("CloseAd");

        ads.rewardedVideo.Show(null);
        host.Run(seconds: 5.5f);
        studio.Save("service-video-earned");
    }
}
