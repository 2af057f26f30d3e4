/*
 * Builds six faces that fill the same panel and hands them to one SkinScreenBottom. All start
 * hidden, so nothing shows until one is revealed. The panel component is added before the buttons,
 * whose actions are its methods. The play button is the exception: it goes back to the caller
 * without an action.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Menus;

/// <summary>The six faces of the shop's bottom panel. Most are a line that explains over a button that acts.</summary>
internal static class UnlockPanel
{
    /// <summary>
    /// Faces share these two places, so their text and button don't jump when one face replaces
    /// another. In a panel 300 high the line ends 84 from the top and the button starts at 110.
    /// </summary>
    private static readonly Place Line = Place.Top(0, 48, 940, 72);
    private static readonly Place Main = Place.Bottom(0, 105, 660, 170);

    public static (SkinScreenBottom Panel, Button Play) Build(SceneObject parent, Place place)
    {
        var root = Kit.Group(parent, "Unlock panel", place);
        var (owned, ready, needsDiamonds) = (Face("Owned"), Face("Ready"), Face("Needs diamonds"));
        var (needsVideos, needsKeys, soldOut) = (Face("Needs videos"), Face("Needs keys"), Face("Sold out"));
        var bar = DiamondBar.Build(needsDiamonds, Place.Top(10, 50, 640, 58));
        var panel = root.Add(new SkinScreenBottom
        {
            unlocked = owned,
            unlockReady = ready,
            regularLocked = needsDiamonds,
            premiumLocked = needsVideos,
            rewardLocked = needsKeys,
            unlockedAll = soldOut,
            skinSlider = bar,
            skinSliderText = bar.Object.FindBelow<Label>()!,
            levelText = Kit.Label(owned, "", 54, Line),
            priceText = Kit.Label(ready, "", 46, Line),
            adsText = Kit.Label(needsVideos, "", 46, Line),
            unlockedAllText = Kit.Label(soldOut, "", 44, Place.Bottom(0, 70, 960, 72)),
        });

        Kit.Button(ready, "UNLOCK", Palette.Skins, Main, panel.button_UnlockRandom, Icons.Dice)
            .Object.Add(TransformEffects.Pulse(1.04f, 0.9f));
        // The caption is made from the same constant that SkinScreenBottom exposes, so the offer
        // on the button follows a change to it.
        var pay = $"+{SkinScreenBottom.DiamondsPerVideo}";
        var earn = Kit.Button(needsDiamonds, pay, Palette.Gold, Main, panel.button_WatchAdRegular, Icons.Video);
        // The diamond is added to the row inside the button, so it is laid out along with the
        // caption.
        Kit.Icon(earn.Object.FindBelow<RowLayout>()!.Object, Icons.Diamond, Place.Square(90));
        Kit.Button(needsVideos, "WATCH", Palette.Gold, Main, panel.button_WatchAdPremium, Icons.Video);
        Kit.Icon(soldOut, Icons.Trophy, Place.Top(0, 100, 150, 150));
        KeysHint(needsKeys);
        return (panel, Kit.Button(owned, "PLAY", Palette.Go, Main, icon: Icons.Play));

        // Hidden here rather than by the callers, so a new face made this way can't show over the
        // others at the start.
        SceneObject Face(string name) => Kit.Group(root, name, Place.Fill()).Rect.Hidden().Object;
    }

    /// <summary>
    /// Spells the hint out in pictures: keys, a pointer, a chest. The widths add up to 3 * 116 +
    /// 100 + 150 = 598, plus four gaps of 4, which is 614 of the row's 900. The loop's 3 and the 3
    /// in the sentence below must change together.
    /// </summary>
    private static void KeysHint(SceneObject face)
    {
        var row = Kit.Row(face, "Keys", Place.Top(0, 100, 900, 150), spacing: 4);
        for (var i = 0; i < 3; i++)
            Kit.Icon(row, Icons.Key, Place.Square(116));
        Kit.Icon(row, Icons.Play, Place.Center(0, 0, 100, 52));
        Kit.Icon(row, Icons.ChestClosed, Place.Square(150));
        Kit.Label(face, "FIND 3 KEYS TO WIN THESE SKINS", 46, Place.Bottom(0, 70, 960, 72));
    }
}
