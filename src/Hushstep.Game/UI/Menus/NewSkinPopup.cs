/*
 * Presents the last of the player's unlocked skins and makes it the selected one. FadeIn hides the
 * collect button, shuts out dragging and starts the spin on the shared preview controller. When
 * the controller reports the end of the spin, OfferCollect grows the button and lets the model be
 * turned. button_Collect closes the popup and, over the keys mini game, leads on to the main menu.
 */
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>Celebrates the newest skin: it spins in before a burst, and then can be turned and collected.</summary>
public sealed class NewSkinPopup : ScreenView
{
    private const float BurstScale = 20;
    private const float BurstSeconds = 1;
    private const float ButtonGrowSeconds = 0.8f;

    public required Visual renderImage { get; init; }
    public required MenuSkinRotator skinRotator { get; init; }
    public required TransformEffects buttonCollect { get; init; }
    public required Transform explosion { get; init; }
    public required Label skinNameText { get; init; }
    public required Label skinBonusText { get; init; }

    public override void FadeIn()
    {
        base.FadeIn();
        // The order counts. An old grow tween could still resize the button or lift the pause, so
        // it goes first. Init must read the scale before it is zeroed below, or the pulse would
        // take zero as its base.
        World.Tweens.Kill(buttonCollect.Transform);
        buttonCollect.pause = true;
        buttonCollect.Init();
        buttonCollect.Object.SetActive(false);
        buttonCollect.Transform.LocalScale = Vector3.Zero;
        TakePointer(false);

        var player = Toolbox.instance.playerData;
        // The newest skin is the last in the list, so at least one must be unlocked; an empty list
        // fails here.
        var skin = Toolbox.instance.skinConfigs[(ESkinId)player.unlockedSkinIndexes[^1]];
        skinNameText.Text = skin.displayName;
        skinBonusText.Text = SkinBonus.Describe(skin);
        // Spins the model that the controller already holds. The skin looked up above supplies
        // only the texts and the selection, so its model has to be set beforehand.
        skinRotator.SkinController.StartIntroAnimation();
        CanvasMainContext.Instance.SetActiveRenderCamera(true);
        explosion.TweenScale(BurstScale, BurstSeconds);
        player.selectedSkin = skin.skinId;
        Toolbox.instance.SoundManager.PlaySound(Sounds.SkinUnlock);
    }

    public override void FadeOut()
    {
        CanvasMainContext.Instance.SetActiveRenderCamera(false);
        base.FadeOut();
    }

    public void button_Collect()
    {
        ScreenHolder.ClosePopup(screenId);
        if (ScreenHolder.CurrentScreen != EScreenId.KeysMiniGameScreen)
            return;
        ScreenHolder.ShowScreen(EScreenId.MainMenuScreen);
        GameEventSystem.BackToMenuAfterGame();
    }

    /// <summary>
    /// Subscribed once rather than in FadeIn, where a second opening would make OfferCollect run
    /// twice per spin.
    /// </summary>
    protected override void OnFirstFrame() => skinRotator.SkinController.OnIntroAnimationComplete += OfferCollect;

    private void OfferCollect()
    {
        buttonCollect.Object.SetActive(true);
        // The grow tween and the pulse both write the button's scale, so the pulse stays paused
        // until the button has reached full size.
        buttonCollect.Transform.TweenScale(1, ButtonGrowSeconds).OnComplete(() => buttonCollect.pause = false);
        TakePointer(true);
    }

    // The rotator would take the pointer on its own, whatever its image says: the model is held still by both.
    private void TakePointer(bool takes)
    {
        renderImage.BlocksPointer = takes;
        skinRotator.Enabled = takes;
    }
}
