namespace Hushstep.Game.Services;

/// <summary>One notification of a series, as it is stored.</summary>
/// <param name="extraInfo">The happy-hour flag, the time of scheduling and the time due, joined by ';'.</param>
public sealed record NotificationInfo(int id, string title, string message, string extraInfo);
