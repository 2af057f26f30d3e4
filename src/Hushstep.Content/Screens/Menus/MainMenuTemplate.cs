/*
 * Lays out the main menu and connects it to a MainMenuScreen. Build makes the parts that the
 * screen needs, passes them in its initializer, and then adds the buttons that call back into it.
 * DiamondBar, QuestCard and SkinPreview supply the larger pieces.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.Graphics;
using Hushstep.Engine.Tweening;
using Hushstep.Engine.UI;
using Hushstep.Game.Core.Quests;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Menus;

/// <summary>From the top: the level, the character, the way to the next skin, three quests and the buttons.</summary>
internal static class MainMenuTemplate
{
    private const float ButtonsUp = 160;
    private const float FirstQuestUp = 712;
    /// <summary>
    /// The cards are 152 high, which leaves a gap of 14. The slots count downward: slot 0 is at
    /// 712, slot 1 at 546 and slot 2 at 380.
    /// </summary>
    private const float QuestPitch = 166;
    /// <summary>
    /// The progress bar and the unlock button share this height and overlap, so they are meant to
    /// be shown in turn.
    /// </summary>
    private const float SkinBarUp = 875;

    public static void Build(SceneObject root)
    {
        var backdrop = Kit.Backdrop(Place.Fill().Put(root));
        var character = SkinPreview.View(root, bottom: 950, top: 170, Palette.Diamond.WithAlpha(0.55f));
        var bar = DiamondBar.Build(root, Place.Bottom(20, SkinBarUp, 760, 76));
        var unlock = Kit.Button(
            root, "NEW SKIN!", Palette.Skins, Place.Bottom(0, SkinBarUp, 620, 130), icon: Icons.Skins);
        unlock.Object.Add(TransformEffects.Pulse(1.05f, 0.9f));
        // One animator serves both the menu and the quest cards, so a change here alters the
        // flight of the diamonds from either.
        var coins = new CoinAnimator
        {
            coinObject = FlyingDiamond,
            spread = 60,
            spawnTime = 0.5f,
            duration = 0.6f,
            startScale = 0.8f,
            endScale = 1.15f,
            easeType = Ease.InOutSine,
        };

        // The level text starts empty. The progress text is the label found below the bar, so the
        // bar must keep a label of its own.
        var menu = root.Add(new MainMenuScreen
        {
            screenId = EScreenId.MainMenuScreen,
            background = [backdrop],
            diamondAnimator = coins,
            skinRotator = character,
            levelText = Kit.Label(root, "", 112, Place.Top(0, 110, 760, 150)),
            debugModeText = Kit.Label(root, "DEBUG MODE", 34, Place.TopLeft(150, 220, 260, 50), Palette.Gold),
            skinProgressSlider = bar,
            skinProgressText = bar.Object.FindBelow<Label>()!,
            unlockSKinButton = unlock,
            quests =
            [
                .. Enumerable.Range(0, QuestConfigs.SlotCount).Select(slot =>
                    QuestCard.Build(root, slot, coins, Place.Bottom(0, FirstQuestUp - slot * QuestPitch, 980, 152))),
            ],
        });

        // Set only now, because the screen needs the button to be created and the button needs the
        // screen's method.
        unlock.Clicked = menu.button_UnlockRandomSkin;
        SideButton(root, "SKINS", Icons.Skins, Palette.Skins, -390, menu.button_Skins);
        SideButton(root, "SETTINGS", Icons.Gear, Palette.Plain, 390, menu.button_Settings);
        Kit.Button(root, "PLAY", Palette.Go, Place.Bottom(0, ButtonsUp, 520, 210), menu.button_StartGame, Icons.Play)
            .Object.Add(TransformEffects.Pulse(1.03f, 1.4f));
    }

    /// <summary>
    /// PLAY reaches 260 to each side of the middle, and a side button 200 wide at 390 begins at
    /// 290, which leaves 30 between them.
    /// </summary>
    private static void SideButton(SceneObject root, string text, Sprite icon, Color color, float x, Action onClick)
    {
        var button = Kit.BlankButton(root, text, color, Place.Bottom(x, ButtonsUp, 200, 190), onClick).Object;
        Kit.Icon(button, icon, Place.Top(0, 68, 104, 104));
        Kit.Label(button, text, 31, Place.Bottom(0, 52, 160, 46));
    }

    /// <summary>
    /// A template for the animator to make its diamonds from, not a part of the menu itself.
    /// </summary>
    private static void FlyingDiamond(SceneObject root) =>
        Kit.Icon(Place.Square(96).Put(root), Icons.Diamond, Place.Fill());
}
