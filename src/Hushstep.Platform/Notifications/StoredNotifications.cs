using System.Text.Json;
using Hushstep.Engine.Storage;

namespace Hushstep.Platform.Notifications;

/// <summary>
/// A schedule on the wall clock, kept in the preferences: a notification that has come due is no longer pending.
/// Nothing is installed in the operating system, so none is shown while the game is closed, and none opens it.
/// </summary>
public sealed class StoredNotifications(Preferences preferences, TimeProvider clock) : INotificationService
{
    public const string ScheduleKey = "notification_schedule";

    private readonly Dictionary<string, ChannelImportance> _channels = [];

    public PermissionStatus Permission { get; private set; }

    public Notification? OpenedBy => null;

    public void RequestPermission() => Permission = PermissionStatus.Allowed;

    // As on a phone, registering again does not undo the importance that a channel already has.
    public void RegisterChannel(NotificationChannel channel) => _channels.TryAdd(channel.Id, channel.Importance);

    public bool IsChannelEnabled(string channelId) => _channels.GetValueOrDefault(channelId) > ChannelImportance.None;

    public void Schedule(Notification notification) => Store([.. AllBut(notification.Id), notification]);

    public bool IsScheduled(int id) => Load().Any(stored => stored.Id == id && stored.FireTime > clock.GetUtcNow());

    public void Cancel(int id) => Store([.. AllBut(id)]);

    public void CancelAll() => preferences.Delete(ScheduleKey);

    private IEnumerable<Notification> AllBut(int id) => Load().Where(stored => stored.Id != id);

    private void Store(Notification[] schedule) =>
        preferences.SetString(ScheduleKey, JsonSerializer.Serialize(schedule));

    private IEnumerable<Notification> Load()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Notification?[]>(preferences.GetString(ScheduleKey, "[]"));
            return stored?.OfType<Notification>() ?? [];
        }
        catch (JsonException exception)
        {
            Log.Warning($"The notification schedule is unreadable and is dropped: {exception.Message}");
            CancelAll();
            return [];
        }
    }
}
