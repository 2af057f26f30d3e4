namespace Hushstep.Engine.Storage;

/// <summary>Another process keeps its preferences in the same folder. The message is one line for the user.</summary>
public sealed class FolderInUseException(string folder, Exception cause)
    : Exception($"Another copy is already running with the data folder {folder}", cause);
