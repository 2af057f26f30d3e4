namespace Hushstep.Platform.Ads;

/// <summary>One showing of one ad. The revenue is in US dollars, and null when the ad earns nothing.</summary>
public sealed record AdImpression(string AdNetwork, string AdUnit, string InstanceName, double? Revenue);
