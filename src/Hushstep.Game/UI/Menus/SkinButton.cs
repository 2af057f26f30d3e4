/*
 * Fills a tile from the catalogue and the player record and announces when it is chosen. Init may
 * run again on the same tile to pick up a change of ownership. A press goes through OnSelect,
 * which raises the static OnClick, to which the screen and its bottom panel listen, and then moves
 * the highlight here. The tiles share that highlight through lastButton.
 */
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;

namespace Hushstep.Game.UI.Menus;

/// <summary>One tile of the shop: a skin's icon and bonus, darkened while it is locked.</summary>
public sealed class SkinButton : Component, IPressListener
{
    private static readonly Color lockedColor = new(0.2f, 0.2f, 0.2f);
    private static readonly Color lockedTextColor = new(0.298f, 0.4431373f, 0.6078432f);

    public static event Action<ESkinId>? OnClick;

    /// <summary>The tile that carries the highlight.</summary>
    public static SkinButton? lastButton { get; private set; }

    public required Image skinImage { get; init; }
    public required Image selectedImage { get; init; }
    public required Image lockImage { get; init; }
    public required Label bonusText { get; init; }
    public required Image bonusIcon { get; init; }
    public required RowLayout layout { get; init; }
    public required Sprite speedBonusIcon { get; init; }
    public required Sprite healthBonusIcon { get; init; }

    public ESkinId SkinId { get; private set; }

    public void Init(ESkinId skinId)
    {
        var skin = Toolbox.instance.skinConfigs[skinId];
        var isOwned = Toolbox.instance.playerData.Owns(skinId);
        SkinId = skinId;
        skinImage.Sprite = skin.skinIcon;
        skinImage.Color = isOwned ? Color.White : lockedColor;
        bonusIcon.Color = bonusText.Color = isOwned ? Color.White : lockedTextColor;
        lockImage.Object.SetActive(!isOwned);
        selectedImage.Sprite = skin.skinHighlightSelected;
        ShowBonus(SkinBonus.Of(skin));
        // Moves the highlight without raising OnClick, so filling tiles does not switch skins.
        if (Toolbox.instance.playerData.selectedSkin == skinId)
            TakeHighlight();
    }

    public void SetSelected(bool selected) => selectedImage.Object.SetActive(selected);

    public void OnSelect()
    {
        // Ownership is not asked: a locked skin can be previewed, and its tile takes the highlight
        // too.
        OnClick?.Invoke(SkinId);
        TakeHighlight();
    }

    public void OnPointerClick(PointerEvent pointer) => OnSelect();

    private void ShowBonus(SkinBonus? bonus)
    {
        bonusText.Text = bonus is null ? "DEFAULT" : $"+{bonus.Value.Percent}%";
        bonusIcon.Object.SetActive(bonus is not null);
        bonusIcon.Sprite = bonus is { IsSpeed: true } ? speedBonusIcon : healthBonusIcon;
        // Runs last, since the text and the icon's visibility have both just changed.
        layout.Rebuild();
    }

    private void TakeHighlight()
    {
        // Off before on, so that choosing the highlighted tile again leaves it lit.
        lastButton?.SetSelected(false);
        SetSelected(true);
        lastButton = this;
    }
}
