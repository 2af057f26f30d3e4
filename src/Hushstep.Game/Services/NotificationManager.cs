/*
 * Keeps a series of reminders pending and remembers it in the preferences as JSON, so that a later
 * start can tell what became of it. A normal start first reports the stored entries that are no
 * longer scheduled, then cancels everything and schedules and stores a fresh series. The first-run
 * path skips the report and only works out its own delays. Both paths log whether notifications
 * are enabled and schedule nothing when they are not.
 */
using System.Text.Json;
using Hushstep.Game.Core;

namespace Hushstep.Game.Services;

/// <summary>
/// Schedules a series of six reminders at every start, and reports which of the last series came due.
/// </summary>
public sealed class NotificationManager : Component
{
    public const string SCHEDULED_NOTIFICATIONS = "scheduled_notifications";

    private const string TITLE = "Notification.Title.";
    private const string MESSAGE = "Notification.Message.";
    private const string SortableTime = "s";
    private const char Separator = ';';
    private const int ExtraInfoFields = 3;
    private const int Hour = 3600;
    private const int Day = 24 * Hour;
    private const int HappyHour = 10 * Hour;

    /// <summary>
    /// In seconds from the moment of scheduling; the first is 88200, or 24 and a half hours. The
    /// position in the array becomes the notification's id.
    /// </summary>
    private static readonly int[] delays = [Day + Hour / 2, 2 * Day, 3 * Day, 6 * Day, 11 * Day, 18 * Day];

    // The titles and texts that read well together.
    private static readonly (int Title, int Message)[] couples =
    [
        (0, 0), (0, 1), (0, 2), (0, 3), (1, 4), (1, 0), (1, 1), (2, 0),
        (2, 1), (2, 3), (3, 2), (3, 0), (3, 3), (4, 0), (4, 3), (4, 5),
    ];

    private DateTime Now => World.Time.WallClock.GetLocalNow().DateTime;

    /// <summary>Schedules the first-run series, which begins at the first 10:00 that is at least a day away.</summary>
    public void FirstEverNotification()
    {
        if (!ReportEnabled())
            return;

        var sinceMidnight = (int)Now.TimeOfDay.TotalSeconds;
        // At 09:00 the first delay is 86400 + 36000 - 32400 = 90000 seconds, 25 hours, which is
        // 10:00 tomorrow. At 15:00 the same sum gives only 19 hours, so a day is added to make 43.
        // The shift applies to the whole series, which keeps the later reminders behind the first.
        var shift = sinceMidnight > HappyHour ? Day : 0;
        int[] series = [Day + HappyHour - sinceMidnight, .. delays[1..]];
        ScheduleNotifications([.. series.Select(delay => delay + shift)]);
    }

    public void SetupNotifications()
    {
        if (ReportEnabled())
        {
            // Must precede the scheduling, which overwrites the stored series and makes the same
            // ids pending again, so nothing would be left to report.
            SendDelivered();
            ScheduleNotifications();
        }
        else
        {
            // Dropping the series keeps a later start from reporting it as delivered.
            World.Preferences.Delete(SCHEDULED_NOTIFICATIONS);
        }
    }

    /// <param name="customDelays">In seconds. Giving them makes the series a first-run one.</param>
    public void ScheduleNotifications(int[]? customDelays = null)
    {
        LocalNotificationsWrapper.CancelAllNotifications();
        var now = Now;
        var series = new List<NotificationInfo>();
        foreach (var (id, delay) in (customDelays ?? delays).Index())
        {
            var isHappyHour = customDelays is not null && id == 0;
            // The order of the fields is what SendAnalytics reads back by index. The sortable
            // format contains no semicolon, so splitting gives exactly three parts.
            var extraInfo = string.Join(
                Separator, isHappyHour, now.ToString(SortableTime), now.AddSeconds(delay).ToString(SortableTime));
            var (title, message) = World.Random.Pick(couples);
            var notification =
                new NotificationInfo(id, Localized(TITLE + title), Localized(MESSAGE + message), extraInfo);
            series.Add(notification);
            LocalNotificationsWrapper.SendNotificationSimple(notification, delay, isNotificationEnabled: true);
        }

        World.Preferences.SetString(SCHEDULED_NOTIFICATIONS, JsonHelper.ToJson(series.ToArray()));
    }

    public void SendDelivered()
    {
        var timeNow = Now.ToString(SortableTime);
        var clickedInfo = LocalNotificationsWrapper.GetLastClickedNotificationInfo();
        foreach (var notification in ReadStoredSeries())
        {
            // An entry that is no longer pending counts as delivered. At most one id matches the
            // tapped notification, and the others are reported as not clicked.
            if (!LocalNotificationsWrapper.NotificationIsScheduled(notification.id))
                SendAnalytics(notification, clicked: clickedInfo?.id == notification.id, timeNow);
        }
    }

    public void SendTestNotification() => LocalNotificationsWrapper.CancelAllNotifications();

    private static void SendAnalytics(NotificationInfo notification, bool clicked, string timeNow)
    {
        var extra = notification.extraInfo.Split(Separator);
        Analytics.LogEvent(AnalyticsEvent.DELIVERED_NOTIFICATIONS,
        [
            new(AnalyticsParameter.NOTIFICATION_ID, notification.id),
            new(AnalyticsParameter.NOTIFICATION_TITLE, notification.title),
            new(AnalyticsParameter.NOTIFICATION_MESSAGE, notification.message),
            new(AnalyticsParameter.NOTIFICATION_CLICKED, clicked.ToString()),
            new(AnalyticsParameter.NOTIFICATION_HAPPY_HOUR, extra[0]),
            new(AnalyticsParameter.NOTIFICATION_TIME_NOW, timeNow),
            new(AnalyticsParameter.NOTIFICATION_TIME_SCHEDULED, extra[1]),
            new(AnalyticsParameter.NOTIFICATION_TIME_DELIVERED, extra[2]),
        ]);
    }

    private bool ReportEnabled()
    {
        var isEnabled = LocalNotificationsWrapper.NotificationsEnabled();
        Analytics.LogEvent(AnalyticsEvent.NOTIFICATIONS_ENABLED,
        [
            new(AnalyticsParameter.NOTIFICATIONS_ENABLED_PAR, isEnabled.ToString()),
            new(AnalyticsParameter.NOTIFICATION_TIME_NOW, Now.ToString(SortableTime)),
        ]);
        return isEnabled;
    }

    private NotificationInfo[] ReadStoredSeries()
    {
        if (!World.Preferences.HasKey(SCHEDULED_NOTIFICATIONS))
            return [];

        try
        {
            var series = JsonHelper.FromJson<NotificationInfo>(World.Preferences.GetString(SCHEDULED_NOTIFICATIONS));
            // SendAnalytics indexes the three parts unchecked, so one malformed entry rejects the
            // whole series. The exception lands in the catch below, which treats it like broken
            // JSON: logged, deleted and read as empty.
            return series.All(notification => notification.extraInfo.Split(Separator).Length == ExtraInfoFields)
                ? series
                : throw new JsonException("A notification lacks its times.");
        }
        catch (JsonException exception)
        {
            Log.Error($"The stored notification series is unreadable and is dropped: {exception.Message}");
            World.Preferences.Delete(SCHEDULED_NOTIFICATIONS);
            return [];
        }
    }

    /// <summary>
    /// A missing translation becomes an empty text and does not stop the series.
    /// </summary>
    private string Localized(string key) => World.Localization.Find(key) ?? "";
}
