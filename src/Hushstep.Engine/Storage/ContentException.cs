namespace Hushstep.Engine.Storage;

/// <summary>A content file is missing or wrong. The message is one line that names the file.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: {problem}", cause);
