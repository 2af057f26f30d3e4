/*
 * Builds the results screen: the stage with the diamond heap, the gift's number and the keys, and
 * below it the two buttons for the reward. Most parts are made first and then handed to
 * LevelCompleteScreen, which receives the empty labels for level, diamonds, gift and multiplier.
 * No click action is set here.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Play;

namespace Hushstep.Content.Screens.Play;

/// <summary>The results: a heap of diamonds in a burst, the keys held, and the two ways to take the reward.</summary>
internal static class LevelCompleteTemplate
{
    public static void Build(SceneObject root)
    {
        var backdrop = Kit.Backdrop(root);

        // Three keys fly to this group's origin, and the gift's number falls to just below it.
        var stage = Kit.Group(root, "Stage", Place.Center(0, 120, 900, 900));
        Kit.Burst(stage, Place.Center(0, 60, 1150, 1150), Palette.Diamond);
        Kit.Sparkles(stage);
        var count = Kit.Label(stage, "", 150, Place.Center(0, -160, 760, 190)).Named("Diamond count");
        // The heap is a child of the number, so it moves and scales with it. Its offset of 290
        // puts it at -160 + 290 = 130 on the stage.
        Kit.Icon(count.Object, Icons.Diamonds, Place.Center(0, 290, 400, 400));
        var gift = Kit.Label(stage, "", 130, Place.Center(0, 170, 600, 170), Palette.Gold).Named("Gift count");
        // The stage itself is 120 up, so the row is centred at -275 on the screen and ends at
        // -355, which is 60 above the multiply button.
        var (keyRow, keys) = KeyRow.Build(stage, Place.Center(0, -395, KeyRow.Width, KeyRow.Height));

        var multiply = Kit.BlankButton(root, "Multiply", Palette.Gold, Place.Center(0, -510, 680, 190));
        // The multiplier is a label of its own, so the screen can change it without touching "GET
        // ". It is added to the caption's parent, to stand in the same row, and the space after
        // "GET" keeps the two apart.
        var multiplier =
            Kit.Label(Kit.Caption(multiply, "GET ", Icons.Video).Object.Parent!, "", 96, Place.Square(150));
        var collect = Kit.Button(root, "COLLECT", Palette.Go, Place.Center(0, -720, 620, 176));
        multiply.Object.Add(TransformEffects.Pulse(1.06f, 0.9f));
        collect.Object.Add(TransformEffects.Pulse(1.06f, 0.9f));

        // What Kit.Ribbon returns is a child of the ribbon, so completedText takes its parent and
        // the screen moves the whole ribbon, not only the words. The key row likewise goes in as a
        // transform, and also carries the KeyShower that owns its slots.
        root.Add(new LevelCompleteScreen
        {
            screenId = EScreenId.LevelCompleteScreen,
            background = [backdrop],
            levelText = Kit.Label(root, "", 110, Place.Center(0, 790, 900, 140)),
            completedText =
                Kit.Ribbon(root, "COMPLETED!", Palette.Go, Place.Center(0, 600, 980, 206)).Object.Parent!.Transform,
            diamondCountText = count,
            giftText = gift,
            keysParent = keyRow.Transform,
            keyShower =
                keyRow.Add(new KeyShower { keys = keys, defaultKey = Icons.Key, greyedOutKey = Icons.KeyMissing }),
            doubleButton = multiply,
            multiplierText = multiplier,
            collectButton = collect,
        });
    }
}
