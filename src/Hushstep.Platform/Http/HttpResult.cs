namespace Hushstep.Platform.Http;

/// <summary>How a request ended.</summary>
public sealed record HttpResult
{
    /// <summary>What went wrong; null after a success.</summary>
    public string? Error { get; init; }

    /// <summary>The date header just as the server wrote it; null when it sent none.</summary>
    public string? DateHeader { get; init; }

    public byte[] Body { get; init; } = [];
}
