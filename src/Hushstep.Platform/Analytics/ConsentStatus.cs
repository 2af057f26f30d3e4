/*
 * The two answers to a consent question; FileAnalytics discards events under Denied.
 */
namespace Hushstep.Platform.Analytics;

public enum ConsentStatus
{
    Granted,
    Denied,
}
