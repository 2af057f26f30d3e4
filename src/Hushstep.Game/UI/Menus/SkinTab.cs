/*
 * Keeps one tab current and tells the strip and the bottom panel when a tab is chosen. A press
 * selects its tab directly; an unlock, an opened shop or the first frame hands a skin to
 * SetCurrent on the tabs, and the one of matching kind takes over.
 */
using Hushstep.Engine.UI;
using Hushstep.Game.Core.Skins;

namespace Hushstep.Game.UI.Menus;

/// <summary>The shop's tab for one way of unlocking skins.</summary>
public sealed class SkinTab : Component, IPressListener
{
    public static event Action<ESkinUnlockType>? OnSkinTabChange;

    public static SkinTab? currentSkinTab { get; private set; }

    public required Label tabName { get; init; }
    public required ESkinUnlockType skinUnlockType { get; init; }
    public required SceneObject normalImage { get; init; }
    public required SceneObject selectedImage { get; init; }

    public void SetAsCurrent()
    {
        currentSkinTab?.ResetTab();
        // Set before the event, since SkinScreenBottom reads the current tab while handling it.
        currentSkinTab = this;
        Show(selected: true);
        OnSkinTabChange?.Invoke(skinUnlockType);
    }

    public void SetCurrent(SkinConfig skin)
    {
        if (skin.skinUnlockType == skinUnlockType)
            SetAsCurrent();
    }

    public void ResetTab() => Show(selected: false);

    public void OnPointerClick(PointerEvent pointer) => SetAsCurrent();

    protected override void OnCreated()
    {
        ResetTab();
        SkinScreen.OnSkinUnlock += SetCurrent;
        SkinScreen.OnSkinScreenOpen += FollowWornSkin;
    }

    /// <summary>
    /// Kept out of OnCreated, where the strip and the bottom panel subscribe to the event that this
    /// raises.
    /// </summary>
    protected override void OnFirstFrame() => FollowWornSkin();

    private void FollowWornSkin() => SetCurrent(SkinScreen.WornSkin);

    private void Show(bool selected)
    {
        selectedImage.SetActive(selected);
        normalImage.SetActive(!selected);
        tabName.Alignment = selected ? Anchor.Bottom : Anchor.Center;
    }
}
