/*
 * Builds the prize room and the KeysMiniGameScreen that holds its parts. Tile makes the chests on
 * the board and gives each a RewardTile with both of its possible prizes, which Prize lays over
 * the chest. The key row and the "GET 3" button share one spot at the bottom, so the screen gets
 * both and only one of them should be in view.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Play;

namespace Hushstep.Content.Screens.Play;

/// <summary>The prize room: the best prize, nine chests, and the keys or the offer of more.</summary>
internal static class KeysMiniGameTemplate
{
    private const int Columns = 3;
    private const float Pitch = 290;

    public static void Build(SceneObject root)
    {
        var backdrop = Kit.Backdrop(root, Palette.Festive, Palette.FestiveNight);

        var prize = Kit.Group(root, "Best prize", Place.Center(0, 590, 320, 320));
        Kit.Burst(prize, Place.Square(620), Palette.Gold.Lighter(0.35f));
        // The skin and the diamonds overlap in the middle of the burst. The skin has no sprite
        // yet, and the screen gets both icons.
        var skin = Kit.Icon(prize, null, Place.Center(0, 16, 300, 300));
        var diamonds = Kit.Icon(prize, Icons.Diamonds, Place.Center(0, 10, 240, 240));
        var tag = Kit.Pill(prize, "Tag", Place.Bottom(0, 10, 330, 66), Palette.Ink).Object;
        Kit.Label(tag, "BEST PRIZE", 42, Place.Fill(4), Palette.Gold);
        Kit.Ribbon(root, "PRIZE ROOM", Palette.Gold, Place.Center(0, 830, 880, 180));

        // Three columns of 290 plus 50 make a side of 920. The outer tiles reach 290 + 132 = 422
        // from the centre, which leaves a margin of 38 inside the board's half of 460.
        var side = Columns * Pitch + 50;
        var board = Kit.Shape(root, "Chests", Place.Center(0, -80, side, side), Palette.FestiveNight, Kit.Outlined(56));
        var (keyRow, keys) = KeyRow.Build(root, Place.Center(0, -680, KeyRow.Width, KeyRow.Height));
        // The hint hangs below the lozenge as its child, so it leaves with the row. It has to,
        // because it overlaps "No thanks".
        Kit.Label(keyRow, "Pick a chest!", 54, Place.Bottom(0, -75, 700, 80));

        var more = Kit.Button(root, "GET 3", Palette.Gold, Place.Center(0, -675, 620, 176), icon: Icons.Video)
            .Named("More keys");
        // The key joins the caption's row, so the button reads as "GET 3" with a key.
        Kit.Icon(more.Object.FindBelow<RowLayout>()!.Object, Icons.Key, Place.Square(110));
        more.Object.Add(TransformEffects.Pulse(1.06f, 0.9f));

        root.Add(new KeysMiniGameScreen
        {
            screenId = EScreenId.KeysMiniGameScreen,
            background = [backdrop],
            rewardTiles =
                [.. Enumerable.Range(0, KeysMiniGameScreen.TileCount).Select(index => Tile(board.Object, index))],
            moreKeysButton = more,
            noThanksButton = Kit.TextButton(root, "No thanks", Place.Center(0, -850, 480, 120)),
            skinIcon = skin,
            diamondIcon = diamonds,
            keySprite = Icons.Key,
            greyedOutKeySprite = Icons.KeyMissing,
            keyImages = keys,
            keyParent = keyRow.Transform,
        });
    }

    /// <summary>
    /// Tiles run from left to right and from the top down; y points up, hence 1 - row. Index 5
    /// gives row 1 and column 2, so it sits at (290, 0). The offsets centre a grid of three rows,
    /// so a tile count above nine would put tiles below the board. A tile is 26 smaller than the
    /// pitch, which is the gap between neighbours.
    /// </summary>
    private static RewardTile Tile(SceneObject board, int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var place = Place.Center((column - 1) * Pitch, (1 - row) * Pitch, Pitch - 26, Pitch - 26);
        var tile = Kit.Card(board, $"Chest {index + 1}", place, Palette.Festive).Object;
        var chest = Kit.Icon(tile, Icons.ChestClosed, Place.Center(0, 8, 204, 204));

        var diamonds = Prize(tile, "Diamonds", Palette.FestiveNight.WithAlpha(0.62f));
        Kit.Icon(diamonds, Decor.Glow, Place.Center(0, 36, 230, 230), Palette.Diamond);
        Kit.Icon(diamonds, Icons.Diamond, Place.Center(0, 42, 136, 136));
        var amount = Kit.Label(diamonds, "", 78, Place.Bottom(0, 66, 230, 96));
        // The skin's image goes on the veil object itself, so the sparkles below it and the veil
        // come and go with that object.
        var skin = Prize(tile, "Skin", Palette.Gold.WithAlpha(0.86f)).Add(new Image { PreserveAspect = true });
        Kit.Sparkle(skin.Object, Place.TopLeft(44, 54, 90, 90));
        Kit.Sparkle(skin.Object, Place.TopRight(40, 100, 70, 70));

        return tile.Add(new RewardTile
        {
            lockedSprite = Icons.ChestClosed,
            unlockedSprite = Icons.ChestOpen,
            backgroundImage = chest,
            skinImage = skin,
            diamondReward = diamonds,
            diamondText = amount,
        });
    }

    // Veils the open chest, so that a spent tile is told from a closed one at a glance.
    private static SceneObject Prize(SceneObject tile, string name, Color veil) =>
        Kit.Shape(tile, name, Place.Fill(5), veil, new PanelStyle { Radius = 35 }).Object.Add<PopIn>().Object;
}
