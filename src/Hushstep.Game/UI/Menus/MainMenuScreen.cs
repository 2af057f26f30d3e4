/*
 * Shows the player's level and skin progress, and sends the player on to a level, the shop or the
 * settings. FadeIn and FadeOut are a pair that switch the shared character preview and the coin
 * sound on and off. Quest cards report a collected reward to CollectQuestReward, which animates it
 * and books it on the player record. UpdateSkinSlider brings the bar and the unlock button in line
 * with the balance, and runs again whenever the screen fades in or a count-up ends.
 */
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>The hub between levels: the character, the way to the next skin, the quests and the play button.</summary>
public sealed class MainMenuScreen : ScreenView
{
    public static MainMenuScreen Instance => (MainMenuScreen)ScreenHolder.ScreensById[EScreenId.MainMenuScreen];

    public required CoinAnimator diamondAnimator { get; init; }
    public required MenuSkinRotator skinRotator { get; init; }
    public required Label levelText { get; init; }
    public required Slider skinProgressSlider { get; init; }
    public required Button unlockSKinButton { get; init; }
    public required Label skinProgressText { get; init; }
    public required IReadOnlyList<QuestUi> quests { get; init; }
    public required Label debugModeText { get; init; }

    private static PlayerData Player => Toolbox.instance.playerData;

    public override void FadeIn()
    {
        // FadeOut takes this off again; otherwise every return to the menu would add one more
        // sound per coin.
        diamondAnimator.OnCoinCollect += PlayCollectDiamondSound;
        debugModeText.Object.SetActive(Toolbox.instance.debugMode);
        levelText.Text = $"LEVEL {Player.level}";
        UpdateSkinSlider();
        CanvasMainContext.Instance.SetActiveRenderCamera(true);
        AdsHelperMediation.Instance.m_Banner.ShowBanner();
        skinRotator.SkinController.Centralize();
        Toolbox.instance.SoundManager.PlayMusic(true);
        base.FadeIn();
        ((NoInternetPopup)ScreenHolder.ScreensById[EScreenId.NoInternetPopup]).Init();
    }

    public override void FadeOut()
    {
        diamondAnimator.OnCoinCollect -= PlayCollectDiamondSound;
        CanvasMainContext.Instance.SetActiveRenderCamera(false);
        base.FadeOut();
    }

    public override void OnNavigationBackClicked() => ScreenHolder.ShowPopup(EScreenId.QuitPopup);

    /// <summary>Builds and starts the player's level. Every screen that starts one does it through this.</summary>
    public void button_StartGame()
    {
        // The level's configuration is chosen before CreateGame runs, and LevelLoadStart comes
        // ahead of it too, so that CanvasMainContext can put the preloader up first.
        // FirstOpenDirector calls this method without showing the menu, so nothing here may depend
        // on FadeIn having run.
        AdsHelperMediation.Instance.m_Banner.HideBanner();
        Toolbox.instance.levelConfigs.SetLevelConfig(Player.level);
        GameEventSystem.LevelLoadStart();
        Toolbox.instance.GameManager.CreateGame();
        ScreenHolder.ShowScreen(EScreenId.InGameScreen);
    }

    public void button_Skins() => ScreenHolder.ShowScreen(EScreenId.SkinScreen);

    public void button_Settings() => ScreenHolder.ShowScreen(EScreenId.SettingsScreen);

    public void button_UnlockRandomSkin()
    {
        // The shop becomes the current screen before its bottom panel is asked for the skin, so
        // the unlock takes place with the shop on show.
        ScreenHolder.ShowScreen(EScreenId.SkinScreen);
        var shop = (SkinScreen)ScreenHolder.ScreensById[EScreenId.SkinScreen];
        shop.skinScreenBottom.UnlockRandomSkin(ESkinUnlockType.Regular);
    }

    /// <summary>Shows the unlock button when the next skin is affordable, and the way toward it otherwise.</summary>
    public void UpdateSkinSlider()
    {
        // Both objects are switched from this one value, so exactly one of them is active
        // afterwards.
        var isAffordable = SkinOffers.CanPayFor(ESkinUnlockType.Regular);
        SharedUIHelper.SetSkinSliderText(skinProgressSlider, skinProgressText);
        skinProgressSlider.Object.SetActive(!isAffordable);
        unlockSKinButton.Object.SetActive(isAffordable);
    }

    protected override void OnFirstFrame()
    {
        Toolbox.instance.levelConfigs.useCheatValuesInstead = false;
        UpdateSkinSlider();
        foreach (var card in quests)
            card.OnCollectReward += CollectQuestReward;
        // A reward is booked as soon as it is collected, so it does not depend on the coins
        // finishing their flight.
        ScreenHolder.OnScreenChange += _ => diamondAnimator.StopAnimation();
    }

    private void CollectQuestReward(Transform from, int diamonds)
    {
        var context = CanvasMainContext.Instance;
        diamondAnimator.Animate(
            from.Position, skinProgressSlider.Transform.Position, diamonds, context.screenOverlay, context);

        // The bar counts up while the coins land, but the diamonds are the player's from now on.
        var skinCost = Toolbox.instance.skinConfigs.GetCostOfNextRegularSkin();
        // Both ends are read before the balance changes below: 120 coins and a reward of 30 count
        // from 120 to 150. Were the addition moved above this, the bar would run from 150 to 180.
        var countUp = Tween.Count(
            Player.coins,
            Player.coins + diamonds,
            diamondAnimator.spawnTime,
            balance => SharedUIHelper.ShowProgress(skinProgressSlider, skinProgressText, balance, skinCost));
        // The count starts once diamondAnimator.duration has passed and lasts for spawnTime.
        // UpdateSkinSlider waits for its end, since it may replace the bar with the unlock button
        // and so hide the counting.
        Tween.Sequence().Insert(diamondAnimator.duration, countUp).OnComplete(UpdateSkinSlider);

        Player.coins += diamonds;
        Player.Save();
    }

    private static void PlayCollectDiamondSound() => Toolbox.instance.SoundManager.PlaySound(Sounds.DiamondCollect);
}
