using Hushstep.Platform.Ads;
using Hushstep.Platform.Analytics;
using Hushstep.Platform.Configuration;
using Hushstep.Platform.Consent;
using Hushstep.Platform.Http;
using Hushstep.Platform.Notifications;
using Hushstep.Platform.Review;

namespace Hushstep.Platform;

/// <summary>The settings of one run, and the provider of each outside service.</summary>
public sealed record PlatformServices(
    Settings Settings,
    IAdService Ads,
    IAnalyticsService Analytics,
    IConsentService Consent,
    IRemoteConfigService Configuration,
    IHttpClient Http,
    INotificationService Notifications,
    IReviewService Review);
