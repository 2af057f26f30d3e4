using Hushstep.Game.Services;
using Hushstep.Platform;
using Hushstep.Platform.Ads;
using Hushstep.Platform.Analytics;
using Hushstep.Platform.Configuration;
using Hushstep.Platform.Consent;
using Hushstep.Platform.Http;
using Hushstep.Platform.Notifications;
using Hushstep.Platform.Review;

namespace Hushstep.Content.Scenes;

/// <summary>
/// Gives a scene the local provider of every outside service. A scene calls it before it builds anything else.
/// </summary>
public static class ServiceSetup
{
    /// <param name="views">None in a scene that shows no ads and asks the player nothing.</param>
    public static void Install(SceneObject root, LaunchOptions options, ServicePresenters? views = null)
    {
        var (world, settings) = (root.World, options.Settings);
        var (preferences, clock) = (world.Preferences, world.Time.WallClock);
        var holder = root.AddChild("Services");
        var turns = new ModalQueue();
        var http = new BoundedHttpClient(clock);
        var consent = new LocalConsent(preferences, turns, views?.ConsentForm);
        var analytics = new FileAnalytics(Path.Combine(options.DataFolder, FileAnalytics.FileName), clock)
        {
            // Where nobody has answered and nobody will be asked, there is no answer to wait for.
            AwaitsConsent = consent.CanRequestAds || views is not null,
        };
        var ads = holder.Add(new HouseAds
        {
            Mode = settings.Ads,
            LandingPage = settings.StudioUrl,
            Turns = turns,
            Presenter = views?.Ads,
        });
        holder.Add(new Shutdown { Http = http, Analytics = analytics });

        Providers.Current = new PlatformServices(
            settings,
            ads,
            analytics,
            consent,
            new JsonRemoteConfig(settings.RemoteConfigUrl, http, preferences, clock),
            http,
            new StoredNotifications(preferences, clock),
            new LocalReview(preferences, world.MainThread, turns, views?.ReviewDialog));
    }

    private sealed class Shutdown : Component
    {
        public required BoundedHttpClient Http { get; init; }

        public required FileAnalytics Analytics { get; init; }

        protected override void OnDestroyed()
        {
            Http.Dispose();
            Analytics.Flush();
        }
    }
}
