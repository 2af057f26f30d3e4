/*
 * Builds the skin shop, from the character down to the unlock panel. UnlockPanel.Build runs before
 * SkinScreen is added, because the screen holds the panel, and the play button it returns gets its
 * action only once the screen exists. Tab makes one tab for each unlock type, and Strip makes the
 * scrolling well of tiles, whose controller receives Tile as the way to fill a button object.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Menus;

/// <summary>From the top: the skin's name and bonus, the character, the tabs, the tiles and the unlock panel.</summary>
internal static class SkinShopTemplate
{
    private const float TileWidth = 308;
    private const float TileHeight = 240;
    /// <summary>
    /// The lower half is stacked tightly, measured from the bottom: the unlock panel takes 20 to
    /// 320, the tile well 331 to 839, the tabs 849 to 961, and the character starts at 975. The
    /// well grows from its centre, so a TileHeight of 250 would already bring its top to 849,
    /// against the tabs.
    /// </summary>
    private const float TabsUp = 905;

    public static void Build(SceneObject root)
    {
        var backdrop = Kit.Backdrop(Place.Fill().Put(root));
        SkinPreview.View(root, bottom: 975, top: 240, Palette.Skins.Lighter(0.45f).WithAlpha(0.6f));
        Tab(root, ESkinUnlockType.Regular, Icons.Diamond, -340);
        Tab(root, ESkinUnlockType.Premium, Icons.Video, 0);
        Tab(root, ESkinUnlockType.Reward, Icons.Key, 340);
        Strip(root);

        var (panel, play) = UnlockPanel.Build(root, Place.Bottom(0, 170, 1000, 300));
        // The pill covers 167 to 233 from the top, between the name, which ends at 162, and the
        // character's margin of 240.
        var bonus = Kit.Pill(root, "Bonus", Place.Top(0, 200, 400, 66)).Object;
        var shop = root.Add(new SkinScreen
        {
            screenId = EScreenId.SkinScreen,
            background = [backdrop],
            skinNameText = Kit.Label(root, "", 88, Place.Top(0, 100, 680, 124)),
            skinBonusText = Kit.Label(bonus, "", 42, Place.Fill(4), Palette.Gold),
            skinScreenBottom = panel,
        });
        play.Clicked = shop.button_StartGame;
        Kit.BackButton(root, shop.button_Back);
    }

    /// <summary>
    /// A tab carries both faces at once, and SkinTab gets them as separate objects. The label
    /// belongs to the tab and serves both. It is made from the enum member's name, so renaming a
    /// member changes what the player reads.
    /// </summary>
    private static void Tab(SceneObject root, ESkinUnlockType kind, Sprite icon, float x)
    {
        var tab = Kit.Group(root, $"{kind} tab", Place.Bottom(x, TabsUp, 328, 112));
        var raised = Kit.Slab(tab, "Normal", Palette.Panel, Place.Fill()).Object;
        Kit.Icon(raised, icon, Place.Left(58, 5, 66, 66));
        // The selected face looks pushed in: it starts 10 lower, has no lip, and its icon sits at
        // -2 instead of 5.
        var pressed = Kit.Slab(tab, "Selected", Palette.Skins, Place.Inset(top: 10));
        pressed.Style = pressed.Style with { Lip = 0 };
        Kit.Icon(pressed.Object, icon, Place.Left(58, -2, 66, 66));
        Kit.Sounding(tab.Add(new SkinTab
        {
            skinUnlockType = kind,
            normalImage = raised,
            selectedImage = pressed.Object,
            tabName = Kit.Label(tab, kind.ToString().ToUpperInvariant(), 40, Place.Right(122, 5, 208, 68)),
        }));
    }

    // Three columns are in full view, and the next ones look in from the sides to show that the strip scrolls.
    private static void Strip(SceneObject root)
    {
        // The window is 1008 - 2 * 6 = 996 wide, and three columns take 3 * 308 = 924, which
        // leaves 36 at either side for the neighbours. The content is two tiles high and starts
        // with no width.
        var well = Kit.Well(root, "Tiles", Place.Bottom(0, 585, 1008, 2 * TileHeight + 28), radius: 36).Object;
        var window = Kit.Group(well, "Window", Place.Fill(6));
        var content = window.AddChild("Strip").Rect.Place(Anchor.Left, default, new(0, 2 * TileHeight), Anchor.Left);
        window.Add(new ScrollStrip { Content = content, CentersNarrowContent = true });

        var rim = Kit.Group(well, "Rim", Place.Fill());
        // The shade is laid out flat, 460 by 24, and then turned upright, so its width is what
        // runs along the well's height. Centred 18 from the edge, it covers 6 to 30, starting
        // where the window does. Opposite turns make the two sides mirror each other.
        EdgeShade(rim, Place.Left(18, 0, 2 * TileHeight - 20, 24), turn: -90);
        EdgeShade(rim, Place.Right(18, 0, 2 * TileHeight - 20, 24), turn: 90);
        well.Add(new SkinButtonsController { content = content, skinButtonPrefab = Tile, grid = rim });
    }

    private static void EdgeShade(SceneObject rim, Place place, float turn) =>
        Kit.Wash(rim, Decor.Shade, place, Palette.Well).Transform.LocalRotation = Space.Euler(0, 0, turn);

    /// <summary>
    /// Fills an object that the caller has made, and returns nothing, because it is passed on as a
    /// prefab. The face is inset by 7, which keeps the faces of adjoining tiles 14 apart.
    /// </summary>
    private static void Tile(SceneObject root)
    {
        Place.Left(0, 0, TileWidth, TileHeight).Put(root);
        var face = Kit.Card(root, "Face", Place.Fill(7), Palette.Plain.Lighter(0.2f));
        face.Style = face.Style with { Radius = 32, Lip = 10 };
        var highlight = Kit.Wash(root, null, Place.Fill(), Palette.Light).Hidden();
        var portrait = Kit.Icon(root, null, Place.Center(0, 16, 200, 200));
        var tag = Kit.Pill(root, "Bonus", Place.Bottom(0, 46, 196, 52), Palette.Ink).Object;
        // The bonus icon and its number are laid out by this row, in the order in which the
        // initializer below creates them.
        var row = Kit.Row(tag, "Row", Place.Inset(left: 12, right: 12), spacing: 6);
        Kit.Sounding(root.Add(new SkinButton
        {
            skinImage = portrait,
            selectedImage = highlight,
            lockImage = Kit.Icon(root, Icons.Lock, Place.TopRight(52, 52, 56, 56)),
            layout = row.Get<RowLayout>(),
            bonusIcon = Kit.Icon(row, null, Place.Square(42)),
            bonusText = Kit.Label(row, "", 36, Place.Square(52)),
            speedBonusIcon = Icons.Speed,
            healthBonusIcon = Icons.Heart,
        }));
    }
}
