/*
 * Mirrors the player's sound settings in two switches and passes each change to the player record,
 * then to listeners. FadeIn brings up the banner and decides on the debug button at each opening,
 * while the switches and the version are filled once, in OnFirstFrame. The other buttons open a
 * link, a popup or another screen.
 */
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>The sound and music switches, the studio's links and, in debug mode, the way to the cheat screen.</summary>
public sealed class SettingsScreen : ScreenView
{
    /// <summary>
    /// Static, so that a listener needs no reference to this screen. Neither event carries the new
    /// state.
    /// </summary>
    public static event Action? OnSoundToggle;
    public static event Action? OnMusicToggle;

    public required Button debugButton { get; init; }
    public required Label versionText { get; init; }
    public required Toggle musicToggle { get; init; }
    public required Toggle soundToggle { get; init; }

    private static PlayerData Player => Toolbox.instance.playerData;

    public override void FadeIn()
    {
        AdsHelperMediation.Instance.m_Banner.ShowBanner();
        debugButton.Object.SetActive(Toolbox.instance.debugMode);
        base.FadeIn();
    }

    public override void OnNavigationBackClicked() => button_Back();

    public void toggle_SoundToggle(bool isOn)
    {
        // ChangeSounds takes both settings, so the music value is passed on unchanged. The event
        // follows the change, for listeners that read the player record.
        Player.ChangeSounds(Player.music, soundsOn: isOn);
        OnSoundToggle?.Invoke();
    }

    public void toggle_MusicToggle(bool isOn)
    {
        Player.ChangeSounds(musicOn: isOn, Player.sounds);
        OnMusicToggle?.Invoke();
    }

    public void button_Back() => ScreenHolder.ShowScreen(EScreenId.MainMenuScreen);

    public void button_RateGame() => World.Application.OpenUrl(BaseConstants.RATE_US_ANDROID);

    public void button_GDPR() => ScreenHolder.ShowPopup(EScreenId.PrivacyPolicyPopup, true);

    public void button_Terms() => World.Application.OpenUrl(BaseConstants.TERMS_OF_SERVICE_URL);

    public void button_PrivacyPolicy() => World.Application.OpenUrl(BaseConstants.PRIVACY_POLICY_URL);

    public void button_DebugSettings() => ScreenHolder.ShowScreen(EScreenId.CheatSettingScreen);

    protected override void OnFirstFrame()
    {
        versionText.Text = $"version: {AllDefinition.APP_VERSION}.{RemoteConfig.ThemeAbTest[0]}";
        // Filling the switches is no choice by the player, so their change notice is held back.
        musicToggle.SetIsOnWithoutNotify(Player.music);
        soundToggle.SetIsOnWithoutNotify(Player.sounds);
    }
}
