namespace Hushstep.Platform.Notifications;

/// <summary>A group of notifications that is switched on or off as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, ChannelImportance Importance);
