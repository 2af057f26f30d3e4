using Hushstep.Platform.Analytics;

namespace Hushstep.Game.Services;

/// <summary>The door to the analytics service. Every event that passes it names the A/B variants in play.</summary>
public static class Analytics
{
    // Each consent type with the purpose, counted from 1, that decides it.
    private static readonly (ConsentType Type, int Purpose)[] Purposes =
    [
        (ConsentType.AnalyticsStorage, 7),
        (ConsentType.AdStorage, 1),
        (ConsentType.AdUserData, 2),
        (ConsentType.AdPersonalization, 4),
    ];

    /// <summary>Sends an event. The caller's list is extended by the default parameter.</summary>
    public static void LogEvent(string eventType, List<EventParameter>? parameters = null)
    {
        parameters ??= [];
        AddDefaultParameters(parameters);
        Providers.Current.Analytics.LogEvent(eventType, parameters);
    }

    public static void TrackException(string message)
    {
        Log.Error("analytics track exception " + message);
        LogEvent(AnalyticsEvent.EXCEPTION, [new(AnalyticsParameter.PARAMETER_EXCEPTION_MESSAGE, message)]);
    }

    /// <summary>Applies a purpose-consent string. A purpose that it does not reach counts as refused.</summary>
    public static void SetConsent(string? purposeConsents)
    {
        if (string.IsNullOrEmpty(purposeConsents))
        {
            Log.Info("Warning: purposeConsents is null or empty. No consent changes applied.");
            return;
        }

        Providers.Current.Analytics.SetConsent([.. Purposes.Select(entry => (entry.Type, StatusOf(entry.Purpose)))]);

        ConsentStatus StatusOf(int purpose) =>
            purposeConsents.ElementAtOrDefault(purpose - 1) == '1' ? ConsentStatus.Granted : ConsentStatus.Denied;
    }

    private static void AddDefaultParameters(List<EventParameter> parameters) =>
        parameters.Add(new(AnalyticsParameter.AB_TEST, $"{RemoteConfig.SkinAbTest}.{RemoteConfig.LevelAbTest}"));
}
