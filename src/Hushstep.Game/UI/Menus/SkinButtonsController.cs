/*
 * Spawns a tile for each skin in the catalogue, sorts the tiles into a list per unlock type and
 * lays out the list of the current tab. SkinTab's event swaps the lists; SkinScreen's events
 * refresh the tiles, scroll to the worn skin, or select a tile after an unlock or a reset. Layout,
 * scrolling and hiding follow currentSkinUnlockType. They rest on OnCreated having filled the
 * lists and measured a tile.
 */
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;

namespace Hushstep.Game.UI.Menus;

/// <summary>The shop's strip of tiles: it shows those of the current tab and scrolls to the one that matters.</summary>
public sealed class SkinButtonsController : Component
{
    private const float PremiumScale = 1.5f;
    private const int Rows = 2;
    private const int ColumnsInView = 3;

    /// <summary>
    /// Has a list for every enum value, so a tab without skins finds an empty list instead of a
    /// missing key.
    /// </summary>
    private readonly Dictionary<ESkinUnlockType, List<SkinButton>> skinButtonsByType =
        Enum.GetValues<ESkinUnlockType>().ToDictionary(kind => kind, _ => new List<SkinButton>());

    private ESkinUnlockType currentSkinUnlockType;
    private Vector2 skinButtonSize;

    /// <summary>Holds the tiles, which are placed from the middle of its left edge.</summary>
    public required AnchoredRect content { get; init; }
    public required Template skinButtonPrefab { get; init; }

    /// <summary>Drawn over the tiles.</summary>
    public required SceneObject grid { get; init; }

    private List<SkinButton> CurrentButtons => skinButtonsByType[currentSkinUnlockType];

    public void SetCurrentSkins(ESkinUnlockType kind)
    {
        if (kind == currentSkinUnlockType)
            return;
        // Must come before the field changes, or the wrong tiles would be hidden.
        DisableCurrentButtons();
        currentSkinUnlockType = kind;
        EnableCurrentButtons();
        // How far the last tab was scrolled means nothing for this one.
        OffsetContent(Math.Max(0, CurrentButtons.IndexOf(SkinButton.lastButton!)), CurrentButtons.Count);
    }

    public void EnableCurrentButtons()
    {
        var isPremium = currentSkinUnlockType == ESkinUnlockType.Premium;
        var (scale, rows) = isPremium ? (PremiumScale, 1) : (1, Rows);
        var cell = skinButtonSize * scale;
        foreach (var (index, tile) in CurrentButtons.Index())
        {
            // Tiles fill a column from top to bottom. With two rows, index 3 gives column 1 and
            // row 1, so x is 1.5 cells and y is -0.5 cells from the middle of the left edge.
            var (column, row) = Math.DivRem(index, rows);
            tile.Transform.LocalScale = new Vector3(scale);
            tile.Transform.LocalPosition = new Vector3((column + 0.5f) * cell.X, ((rows - 1) / 2f - row) * cell.Y, 0);
            tile.Object.SetActive(true);
        }

        content.Width = MathF.Ceiling((float)CurrentButtons.Count / rows) * cell.X;
    }

    public void DisableCurrentButtons() => CurrentButtons.ForEach(tile => tile.Object.SetActive(false));

    /// <summary>Scrolls so that a tile of the current tab is in view.</summary>
    public void OffsetContent(int index, int count)
    {
        // Both are counted in unscaled tile widths. Premium centres the tile in the view: index 2
        // of 5 wants 2.25 of a possible 4.5. In two rows, index 5 of 10 lies in column 2 and wants
        // 3 - 2 = 1, which shows columns 1 to 3.
        var (wanted, columns) = currentSkinUnlockType == ESkinUnlockType.Premium
            ? ((index - 0.5f) * PremiumScale, count * PremiumScale)
            : (ColumnsOf(index) - 2, ColumnsOf(count));
        // The inner limit stops at the last column, and the outer one wins when the tiles do not
        // fill the view.
        var offset = Math.Max(0, Math.Min(wanted, columns - ColumnsInView)) * skinButtonSize.X;
        content.Position = content.Position with { X = -offset };

        static float ColumnsOf(int tiles) => MathF.Ceiling((float)tiles / Rows);
    }

    public void SetSkinAsUnlocked(SkinConfig skin)
    {
        var tile = ScrollTo(skin);
        // The player record must hold the skin by now: Init reads it to lift the darkening, and
        // OnSelect makes SkinScreen wear the skin.
        tile.Init(skin.skinId);
        tile.OnSelect();
    }

    public void ResetCurrentButton(SkinConfig skin) => ScrollTo(skin).OnSelect();

    public void OffsetContentByCurrentSkin() => ScrollTo(SkinScreen.WornSkin);

    protected override void OnCreated()
    {
        foreach (var skin in Toolbox.instance.skinConfigs.skinConfigs)
        {
            var tile = World.Spawn<SkinButton>(skinButtonPrefab, content.Object);
            tile.Object.Name = skin.skinId.ToString();
            skinButtonSize = tile.Object.Rect.Size;
            skinButtonsByType[skin.skinUnlockType].Add(tile);
            tile.Init(skin.skinId);
            tile.Object.SetActive(false);
        }

        grid.MoveToLast();
        SkinTab.OnSkinTabChange += SetCurrentSkins;
        SkinScreen.OnSkinUnlock += SetSkinAsUnlocked;
        SkinScreen.OnSkinReset += ResetCurrentButton;
        SkinScreen.OnSkinScreenOpen += RefreshTiles;
        SkinScreen.OnSkinScreenOpen += OffsetContentByCurrentSkin;
    }

    // The cheat screen hands out skins without announcing them.
    private void RefreshTiles()
    {
        foreach (var tile in skinButtonsByType.Values.SelectMany(tiles => tiles))
            tile.Init(tile.SkinId);
    }

    // A tile of another tab is scrolled to when that tab becomes current.
    private SkinButton ScrollTo(SkinConfig skin)
    {
        var tiles = skinButtonsByType[skin.skinUnlockType];
        var index = tiles.FindIndex(tile => tile.SkinId == skin.skinId);
        if (skin.skinUnlockType == currentSkinUnlockType)
            OffsetContent(index, tiles.Count);
        // The skin has to come from the catalogue that the tiles were made from; an index of -1
        // would throw here.
        return tiles[index];
    }
}
