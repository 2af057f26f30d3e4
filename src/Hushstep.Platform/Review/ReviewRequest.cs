namespace Hushstep.Platform.Review;

/// <summary>The review service's answer to being asked for a review.</summary>
/// <param name="Error">Why there will be no dialog; null when one can be launched.</param>
public sealed record ReviewRequest(string? Error);
