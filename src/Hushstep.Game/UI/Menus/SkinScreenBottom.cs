/*
 * Chooses which of six panels is shown and carries out unlocks. Tab changes enter through
 * SetUIToTabDefault and tile presses through SetUIBasedOnCurrentSkin; both end in Show, which
 * swaps the panel held in currentActive. SkinOffers decides what is sold out or payable. Rewarded
 * videos add diamonds or premium watches and then choose the panel anew, while UnlockRandomSkin
 * pays, records the skin and tells the tabs and tiles through SkinScreen.OnSkinUnlock.
 */
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;
using Hushstep.Platform.Analytics;

namespace Hushstep.Game.UI.Menus;

/// <summary>The shop's bottom panel: what the current tab or skin offers, and the unlocking itself.</summary>
public sealed class SkinScreenBottom : Component
{
    public const int DiamondsPerVideo = 200;

    private SceneObject? currentActive;
    /// <summary>
    /// The skin last pressed, or the worn one if a tab was shown before any press.
    /// </summary>
    private SkinConfig? selectedSkinConfig;

    public required SceneObject unlocked { get; init; }
    public required SceneObject unlockReady { get; init; }
    public required SceneObject regularLocked { get; init; }
    public required SceneObject premiumLocked { get; init; }
    public required SceneObject rewardLocked { get; init; }
    public required SceneObject unlockedAll { get; init; }
    public required Slider skinSlider { get; init; }
    public required Label skinSliderText { get; init; }
    public required Label levelText { get; init; }
    public required Label adsText { get; init; }
    public required Label unlockedAllText { get; init; }

    /// <summary>Says what <see cref="unlockReady"/> will cost.</summary>
    public required Label priceText { get; init; }

    private static PlayerData Player => Toolbox.instance.playerData;
    private static SkinConfigs Catalogue => Toolbox.instance.skinConfigs;
    private static ESkinUnlockType CurrentTab => SkinTab.currentSkinTab?.skinUnlockType ?? ESkinUnlockType.None;

    public void SetSlider() => SharedUIHelper.SetSkinSliderText(skinSlider, skinSliderText);

    public void SetUIToTabDefault(ESkinUnlockType tab)
    {
        selectedSkinConfig ??= SkinScreen.WornSkin;
        // A tab of another kind than the chosen skin shows its own offer, not the state of that
        // skin.
        if (tab == selectedSkinConfig.skinUnlockType)
            SetUIBasedOnCurrentSkin(selectedSkinConfig.skinId);
        else
            SetTab(tab);
    }

    public void SetUIBasedOnCurrentSkin(ESkinId skinId)
    {
        // A locked skin shows the offer for its kind. An owned one shows the unlocked panel,
        // except on the regular tab when the diamonds suffice: there the next random skin is
        // offered instead.
        if (!Player.Owns(skinId))
            SetTab(Catalogue[skinId].skinUnlockType);
        else if (CurrentTab == ESkinUnlockType.Regular && SkinOffers.CanPayFor(ESkinUnlockType.Regular))
            SetRegularBottom();
        else
            Show(unlocked);
    }

    public void SetTab(ESkinUnlockType tab)
    {
        if (!Enum.IsDefined(tab))
            throw new ArgumentOutOfRangeException(nameof(tab));

        // Tested first because IsSoldOut is true for None, which would announce that all NONE
        // skins are unlocked.
        if (tab == ESkinUnlockType.None)
            Show(null);
        else if (SkinOffers.IsSoldOut(tab))
            SetUnlockedAll(tab);
        else if (tab == ESkinUnlockType.Regular)
            SetRegularBottom();
        else if (tab == ESkinUnlockType.Premium)
            SetPremiumBottom();
        else
            Show(rewardLocked);
    }

    public void SetUnlockedAll(ESkinUnlockType kind)
    {
        unlockedAllText.Text = $"YOU HAVE UNLOCKED ALL {kind.ToString().ToUpperInvariant()} SKINS";
        Show(unlockedAll);
    }

    public void SetPremiumBottom()
    {
        var videos = $"{Player.premiumSkinAdsWatched}/{Catalogue.GetAdsRequiredForNextPremiumSKin()}";
        adsText.Text = $"WATCH VIDEO TO UNLOCK {videos}";
        priceText.Text = $"RANDOM SKIN: {videos} VIDEOS WATCHED";
        Show(SkinOffers.CanPayFor(ESkinUnlockType.Premium) ? unlockReady : premiumLocked);
    }

    public void button_WatchAdRegular() => AfterVideo(() =>
    {
        Analytics.LogEvent(AnalyticsEvent.SKIN_AD, [new EventParameter(AnalyticsParameter.LEVEL, Player.level)]);
        Player.AddCoins(DiamondsPerVideo);
        SetSlider();

        // The new balance may pay for a skin: offer it now, not only at the next choice of tile or tab.
        SetUIToTabDefault(CurrentTab);
    });

    public void button_WatchAdPremium() => AfterVideo(() =>
    {
        Player.AddPremiumSkinWatch();
        // Not SetUIToTabDefault, which would show the unlocked panel instead of the new count if
        // an owned premium skin were selected.
        SetTab(CurrentTab);
    });

    public void button_UnlockRandom() => UnlockRandomSkin(CurrentTab);

    /// <summary>Pays for a random skin and reveals it. Without the means or a skin to draw, does nothing.</summary>
    public void UnlockRandomSkin(ESkinUnlockType kind)
    {
        // CanPayFor has to come first: it is false for a sold-out kind, for which Candidates must
        // not be called. The list pattern then asks for at least one skin.
        if (!SkinOffers.CanPayFor(kind) || SkinOffers.Candidates(kind) is not [_, ..] candidates)
            return;

        if (kind == ESkinUnlockType.Regular)
            Player.PayForNewSkin();
        else if (kind == ESkinUnlockType.Premium)
            Player.ResetPremiumSkinWatch();

        var skin = World.Random.Pick(candidates);
        // Recorded before the event, whose listeners read ownership from the player record. They
        // also select the new skin's tile, so selectedSkinConfig is up to date when the panel is
        // chosen below.
        Player.UnlockSkin(skin);
        SkinScreen.OnSkinUnlock?.Invoke(skin);
        SetUIToTabDefault(CurrentTab);
        ScreenHolder.ShowPopup(EScreenId.NewSkinPopup);
        // SkinScreen shows the banner again in ReopenOnTop.
        AdsHelperMediation.Instance.m_Banner.HideBanner();
    }

    protected override void OnCreated()
    {
        SkinTab.OnSkinTabChange += SetUIToTabDefault;
        SkinButton.OnClick += skinId =>
        {
            SetUIBasedOnCurrentSkin(skinId);
            selectedSkinConfig = Catalogue[skinId];
        };
    }

    protected override void OnEnabled() => levelText.Text = $"LEVEL {Player.level}";

    private static void AfterVideo(Action reward) => AdsHelperMediation.Instance.rewardedVideo.Show(isEarned =>
    {
        if (isEarned)
            reward();
    });

    private void SetRegularBottom()
    {
        SetSlider();
        priceText.Text = $"RANDOM SKIN: {Catalogue.GetCostOfNextRegularSkin()} OF YOUR {Player.coins} DIAMONDS";
        Show(SkinOffers.CanPayFor(ESkinUnlockType.Regular) ? unlockReady : regularLocked);
    }

    private void Show(SceneObject? panel)
    {
        // Null takes away the current panel and puts none in its place.
        if (panel == currentActive)
            return;
        currentActive?.SetActive(false);
        currentActive = panel;
        panel?.SetActive(true);
    }
}
