namespace Hushstep.Platform.Consent;

/// <summary>What the consent service should know about the player.</summary>
public readonly record struct ConsentRequest(bool TagForUnderAgeOfConsent);
