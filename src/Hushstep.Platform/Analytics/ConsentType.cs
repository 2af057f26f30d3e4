/*
 * What a consent covers; FileAnalytics acts on AnalyticsStorage and skips the rest.
 */
namespace Hushstep.Platform.Analytics;

public enum ConsentType
{
    AdStorage,
    AnalyticsStorage,
    AdUserData,
    AdPersonalization,
}
