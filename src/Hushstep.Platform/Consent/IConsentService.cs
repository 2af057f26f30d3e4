namespace Hushstep.Platform.Consent;

/// <summary>
/// Asks for the player's consent and keeps the answer in the preferences, under <see cref="PurposeConsentsKey"/>.
/// Completions run on the main thread and are given an error text, or null when all went well.
/// </summary>
public interface IConsentService
{
    /// <summary>Holds one character for each purpose: '1' where consent was given.</summary>
    const string PurposeConsentsKey = "IABTCF_PurposeConsents";

    /// <summary>The question has been settled, one way or the other.</summary>
    bool CanRequestAds { get; }

    void Update(ConsentRequest request, Action<string?> completed);

    void LoadAndShowFormIfRequired(Action<string?> completed);

    /// <summary>Forgets the answer, so that the form is required again.</summary>
    void Reset();
}
