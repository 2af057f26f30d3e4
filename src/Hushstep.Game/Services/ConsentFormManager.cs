/*
 * Runs the consent flow as a chain of callbacks that starts on the component's first frame. The
 * consent information is refreshed first, and only a refresh without an error goes on to the form.
 * The form's callback then passes the stored purposes to analytics.
 */
using Hushstep.Platform.Consent;

namespace Hushstep.Game.Services;

/// <summary>
/// Has the consent form shown when it is required, and applies the answer, new or stored, to analytics.
/// </summary>
public sealed class ConsentFormManager : Component
{
    private static IConsentService Consent => Providers.Current.Consent;

    public void LoadAndShowConsentFormIfRequired() => Consent.LoadAndShowFormIfRequired(OnFormDismissed);

    public void ResetConsentInformation() => Consent.Reset();

    protected override void OnFirstFrame() =>
        Consent.Update(new ConsentRequest(TagForUnderAgeOfConsent: false), OnConsentInfoUpdated);

    private void OnConsentInfoUpdated(string? consentError)
    {
        if (consentError is null)
            LoadAndShowConsentFormIfRequired();
        else
            Log.Error($"The consent information could not be updated: {consentError}");
    }

    private void OnFormDismissed(string? formError)
    {
        if (formError is not null)
        {
            Log.Error($"The consent form failed: {formError}");
        }
        else if (Consent.CanRequestAds)
        {
            // Reached only without a form error and once ads may be requested; otherwise analytics
            // receives nothing from this call.
            var purposeConsents = World.Preferences.GetString(IConsentService.PurposeConsentsKey);
            Log.Info($"Purpose consents: {purposeConsents}");
            Analytics.SetConsent(purposeConsents);
        }
    }
}
