/*
 * Keeps the keys that go with event values in one place, so that senders spell them alike.
 */
namespace Hushstep.Game.Services;

/// <summary>The names of the parameters of analytics events.</summary>
public static class AnalyticsParameter
{
    public const string TIME_SPENT_IN_LEVEL = "time_spent_in_level";
    public const string SESSION = "session";
    public const string PRIZE_ROOM_ADS_WATCHED = "prize_room_ads_watched";
    public const string LEVEL = "level";
    public const string SKIN_PRIZE = "skin_prize";
    /// <summary>
    /// Analytics.LogEvent adds this to each event itself, as the skin and level variants joined by
    /// a dot, such as A.B. A caller that adds it too sends it twice.
    /// </summary>
    public const string AB_TEST = "ab_test";
    public const string PARAMETER_EXCEPTION_MESSAGE = "exception_message";
    public const string PARAMETER_APP_VERSION = "app_version";
    public const string NOTIFICATION_ID = "notification_id";
    public const string NOTIFICATION_TITLE = "notification_title";
    public const string NOTIFICATION_MESSAGE = "notification_message";
    public const string NOTIFICATION_CLICKED = "notification_clicked";
    public const string NOTIFICATION_HAPPY_HOUR = "notification_happy_hour";
    public const string NOTIFICATION_TIME_NOW = "notification_time_now";
    public const string NOTIFICATION_TIME_SCHEDULED = "notification_time_scheduled";
    public const string NOTIFICATION_TIME_DELIVERED = "notification_time_delivered";
    /// <summary>
    /// The ending keeps this key distinct from the event named notifications_enabled.
    /// </summary>
    public const string NOTIFICATIONS_ENABLED_PAR = "notifications_enabled_par";
}
