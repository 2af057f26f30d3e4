/*
 * Where permission to notify stands; StoredNotifications starts at NotRequested, the default.
 */
namespace Hushstep.Platform.Notifications;

public enum PermissionStatus
{
    NotRequested,
    RequestPending,
    Allowed,
    Denied,
}
