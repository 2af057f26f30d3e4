/*
 * Importance of a notification channel; StoredNotifications counts anything above None as enabled.
 */
namespace Hushstep.Platform.Notifications;

public enum ChannelImportance
{
    None = 0,
    Default = 3,
}
