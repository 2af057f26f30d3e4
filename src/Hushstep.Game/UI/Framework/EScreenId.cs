namespace Hushstep.Game.UI.Framework;

/// <summary>Every screen and popup. A value's name is also the name of its template.</summary>
public enum EScreenId
{
    None = 0,
    LoadingScreen = 1,
    NoInternetPopup = 2,
    MainMenuScreen = 3,
    SkinScreen = 4,
    LevelCompleteScreen = 5,
    SettingsScreen = 7,
    KeysMiniGameScreen = 8,
    DefeatScreen = 9,
    IntroScreen = 10,
    PrivacyPolicyPopup = 11,
    CheatSettingScreen = 12,
    GiftPopup = 13,
    InGameScreen = 14,
    NewSkinPopup = 15,
    NoAdsPopup = 16,
    QuitPopup = 17,
    RateUsPopup = 18,
}
