namespace Hushstep.Desktop.Launch;

/// <summary>The program cannot start. The message is one line for the user.</summary>
public sealed class LaunchException(string message) : Exception(message);
