namespace Hushstep.Platform;

/// <summary>How the local ad provider answers.</summary>
public enum AdsMode
{
    /// <summary>Every ad loads and shows.</summary>
    Fill,

    /// <summary>No ad is ever available.</summary>
    None,

    /// <summary>Ads load, and fail when they are shown.</summary>
    Fail,
}
