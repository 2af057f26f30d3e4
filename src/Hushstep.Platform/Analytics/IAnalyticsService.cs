namespace Hushstep.Platform.Analytics;

/// <summary>Where usage events go. Called on the main thread; it never makes the caller wait.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetConsent(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> consents);
}
