namespace Hushstep.Platform.Notifications;

/// <summary>Notifications that the game schedules for itself.</summary>
public interface INotificationService
{
    PermissionStatus Permission { get; }

    /// <summary>The notification whose tap opened the game, if one did.</summary>
    Notification? OpenedBy { get; }

    /// <summary>Asks for permission to notify, unless that has been decided.</summary>
    void RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    bool IsChannelEnabled(string channelId);

    /// <summary>Schedules a notification, in place of any with the same id.</summary>
    void Schedule(Notification notification);

    /// <summary>Whether the notification is still to come.</summary>
    bool IsScheduled(int id);

    void Cancel(int id);

    void CancelAll();
}
