using Hushstep.Engine.Storage;

namespace Hushstep.Platform.Consent;

/// <summary>One question for all purposes, asked until it has been answered. Without a form, nobody is asked.</summary>
public sealed class LocalConsent(Preferences preferences, ModalQueue turns, IConsentPresenter? form) : IConsentService
{
    public const string Accepted = "1111111111";
    public const string Declined = "0000000000";

    private bool _isUnderAge;

    public bool CanRequestAds => preferences.GetString(IConsentService.PurposeConsentsKey).Length > 0;

    public void Update(ConsentRequest request, Action<string?> completed)
    {
        _isUnderAge = request.TagForUnderAgeOfConsent;
        completed(null);
    }

    public void LoadAndShowFormIfRequired(Action<string?> completed)
    {
        // Somebody who is too young to consent is not asked to.
        if (_isUnderAge)
            Store(accepted: false);

        if (CanRequestAds || form is null)
        {
            completed(null);
            return;
        }

        turns.TakeTurn(() => form.Show(accepted =>
        {
            Store(accepted);
            turns.EndTurn();
            completed(null);
        }));
    }

    public void Reset() => preferences.Delete(IConsentService.PurposeConsentsKey);

    private void Store(bool accepted) =>
        preferences.SetString(IConsentService.PurposeConsentsKey, accepted ? Accepted : Declined);
}
