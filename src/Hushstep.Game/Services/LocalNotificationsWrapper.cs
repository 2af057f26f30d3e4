/*
 * Wraps the platform's notification service in static calls that share one channel. Scheduling
 * turns a delay in seconds into a local time and registers the channel on the way, so callers need
 * no setup call beforehand. The id of a notification is the handle for cancelling it or asking
 * whether it is still pending.
 */
using Hushstep.Platform.Notifications;

namespace Hushstep.Game.Services;

/// <summary>The game's calls to the notification service, all on its one channel.</summary>
public static class LocalNotificationsWrapper
{
    private static readonly NotificationChannel Channel =
        new("game", "Game Notifications", "Game Notifications", ChannelImportance.Default);

    private static INotificationService Service => Providers.Current.Notifications;

    public static void SendNotificationSimple(
        NotificationInfo generalNotification, long delayInSeconds, bool isNotificationEnabled)
    {
        if (!isNotificationEnabled)
            return;

        var (id, title, message, extraInfo) = generalNotification;
        // The delay counts from the world's clock in local time: 3600 seconds asked for at 09:00
        // fire at 10:00.
        var fireTime = World.Current.Time.WallClock.GetLocalNow().AddSeconds(delayInSeconds);
        Service.RegisterChannel(Channel);
        Service.Schedule(new Notification(id, Channel.Id, title, message, fireTime, extraInfo));
    }

    public static void ReplaceNotification(
        NotificationInfo generalNotification, long delayInSeconds, bool isNotificationEnabled)
    {
        // Cancelling comes before the enabled check, so a replacement with notifications disabled
        // still removes the pending one.
        CancelNotification(generalNotification.id);
        SendNotificationSimple(generalNotification, delayInSeconds, isNotificationEnabled);
    }

    public static void CancelNotification(int id) => Service.Cancel(id);

    public static void CancelAllNotifications() => Service.CancelAll();

    /// <summary>The notification whose tap opened the game, if one did.</summary>
    public static NotificationInfo? GetLastClickedNotificationInfo() =>
        Service.OpenedBy is { } tapped ? new(tapped.Id, tapped.Title, tapped.Text, tapped.IntentData) : null;

    public static bool NotificationIsScheduled(int id) => Service.IsScheduled(id);

    public static bool NotificationsEnabled()
    {
        // The channel is registered before it is queried, so the question also works before
        // anything has been scheduled.
        Service.RegisterChannel(Channel);
        return Service.IsChannelEnabled(Channel.Id);
    }
}
