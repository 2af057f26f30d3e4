/*
 * Wires three buttons: accepting records consent and closes the popup, while the other two open a
 * legal page in the browser and leave the popup up.
 */
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>Tells the player what is stored. Accepting is the only way to close it.</summary>
public sealed class PrivacyPolicyPopup : ScreenView
{
    public required Button AcceptButton { get; init; }
    public required Button PrivacyPolicyButton { get; init; }
    public required Button TermsAndConditionsButton { get; init; }

    public override bool CanClose() => false;

    protected override void OnCreated()
    {
        AcceptButton.Clicked += AcceptButtonClick;
        PrivacyPolicyButton.Clicked += PrivacyPolicyButtonClick;
        TermsAndConditionsButton.Clicked += TermsAndConditionsButtonClick;
    }

    private void AcceptButtonClick()
    {
        Toolbox.instance.SoundManager.PlaySound(Sounds.ButtonClick);
        // Consent is recorded before the popup closes, because closing brings the intro back on
        // top, and FirstOpenDirector then reads the ads consent to start the ads service. In the
        // opposite order it could pass on the earlier value.
        Toolbox.instance.playerData.SetGDPR(ads: true, analytics: true);
        ScreenHolder.ClosePopup(screenId);
        Analytics.LogEvent(AnalyticsEvent.TERMS_ACCEPTED_KEY);
    }

    private void PrivacyPolicyButtonClick() => World.Application.OpenUrl(BaseConstants.PRIVACY_POLICY_URL);

    private void TermsAndConditionsButtonClick() => World.Application.OpenUrl(BaseConstants.TERMS_OF_SERVICE_URL);
}
