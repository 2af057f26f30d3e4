using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>
/// The skin shop: previews any skin and wears an owned one. Its tabs, tiles and unlock panel follow one another
/// through class-wide events.
/// </summary>
public sealed class SkinScreen : ScreenView
{
    private bool currentSkinUnlocked;

    /// <summary>Raised by whoever has just unlocked a skin.</summary>
    public static Action<SkinConfig>? OnSkinUnlock { get; set; }

    /// <summary>The preview has gone back from a locked skin to the one that is worn.</summary>
    public static Action<SkinConfig>? OnSkinReset { get; set; }

    public static Action? OnSkinScreenOpen { get; set; }

    public required Label skinNameText { get; init; }
    public required Label skinBonusText { get; init; }
    public required SkinScreenBottom skinScreenBottom { get; init; }

    /// <summary>The catalogue's entry for the skin that the player wears.</summary>
    internal static SkinConfig WornSkin => Toolbox.instance.skinConfigs[Toolbox.instance.playerData.selectedSkin];

    public override void FadeIn()
    {
        ShowBannerAndPreview();
        SwitchSkin(WornSkin.skinId);
        OnSkinScreenOpen?.Invoke();
        skinScreenBottom.SetSlider();
        base.FadeIn();
    }

    public override void ReopenOnTop()
    {
        base.ReopenOnTop();
        ShowBannerAndPreview();
        skinScreenBottom.SetSlider();
    }

    public override void OnNavigationBackClicked() => button_Back();

    public void button_Back()
    {
        ReturnToWornSkin();
        ScreenHolder.ShowScreen(EScreenId.MainMenuScreen);
    }

    public void button_StartGame()
    {
        ReturnToWornSkin();
        CanvasMainContext.Instance.SetActiveRenderCamera(false);
        MainMenuScreen.Instance.button_StartGame();
    }

    public void SwitchSkin(ESkinId skinId)
    {
        currentSkinUnlocked = Toolbox.instance.playerData.Owns(skinId);
        if (currentSkinUnlocked)
            Toolbox.instance.playerData.ChangeSKin(skinId);

        var skin = Toolbox.instance.skinConfigs[skinId];
        CanvasMainContext.Instance.SkinController.SetSkin(skin);
        skinNameText.Text = skin.displayName;
        skinBonusText.Text = SkinBonus.Describe(skin);
    }

    protected override void OnCreated() => SkinButton.OnClick += SwitchSkin;

    private static void ShowBannerAndPreview()
    {
        AdsHelperMediation.Instance.m_Banner.ShowBanner();
        CanvasMainContext.Instance.SetActiveRenderCamera(true);
    }

    // The main menu shows the same model, and must not show one that the player does not own.
    private void ReturnToWornSkin()
    {
        if (currentSkinUnlocked)
            return;
        SwitchSkin(WornSkin.skinId);
        OnSkinReset?.Invoke(WornSkin);
    }
}
