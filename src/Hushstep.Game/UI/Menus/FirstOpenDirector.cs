using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>Decides what follows the intro: the privacy popup on a first run, then the menu or a first level.</summary>
public sealed class FirstOpenDirector : Component
{
    public const string termsPrefsKey = "PrivacyPolicyVersionAccepted";

    // A new player goes through these levels without seeing the menu.
    private const int LastOpeningLevel = 2;

    private int acceptedTerms;

    private bool HasAcceptedTerms => acceptedTerms == BaseConstants.PRIVACY_POLICY_VERSION;

    protected override void OnFirstFrame()
    {
        LoadGameIntroScript.OnIntroStart += PlayJingle;
        acceptedTerms = World.Preferences.GetInt(termsPrefsKey, fallback: -1);
        LoadGameIntroScript.OnIntroComplete += AfterIntro;
    }

    private static void PlayJingle() => Toolbox.instance.SoundManager.PlaySound(Sounds.KestrelmoorIntro);

    private void AfterIntro()
    {
        if (HasAcceptedTerms)
        {
            EnterGame();
            Toolbox.instance.notificationManager.SetupNotifications();
            return;
        }

        ScreenHolder.ShowPopup(EScreenId.PrivacyPolicyPopup);
        // The popup closes only by being accepted, and that brings the intro back on top.
        ScreenHolder.ScreensById[EScreenId.IntroScreen].OnReopenOnTop += AfterAcceptance;
        Toolbox.instance.notificationManager.FirstEverNotification();
    }

    private void AfterAcceptance()
    {
        acceptedTerms = BaseConstants.PRIVACY_POLICY_VERSION;
        World.Preferences.SetInt(termsPrefsKey, acceptedTerms);
        EnterGame();
    }

    private static void EnterGame()
    {
        var player = Toolbox.instance.playerData;
        AdsHelperMediation.Instance.SetConsent(player.gdprAdsOn);
        AdsHelperMediation.Instance.Init();
        if (player.level > LastOpeningLevel)
            ScreenHolder.ShowScreen(EScreenId.MainMenuScreen);
        else
            MainMenuScreen.Instance.button_StartGame();
    }
}
