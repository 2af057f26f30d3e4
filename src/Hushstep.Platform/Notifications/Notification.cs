namespace Hushstep.Platform.Notifications;

/// <param name="IntentData">A text of the game's own that travels with the notification.</param>
public sealed record Notification(
    int Id, string ChannelId, string Title, string Text, DateTimeOffset FireTime, string IntentData);
