using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Play;

namespace Hushstep.Content.Screens.Play;

/// <summary>The HUD. Nothing in it takes the pointer: every tap is meant for the level.</summary>
internal static class InGameTemplate
{
    public static void Build(SceneObject root)
    {
        var flash = Kit.Wash(root, Decor.Vignette, Place.Fill(), Palette.Hurt).Named("Hit flash");

        var counter = Plate(root, "Kills", Place.Top(20, 110, 340, 112));
        var key = Plate(root, "Key slot", Place.TopRight(115, 110, 136, 136)).Add(new Image { BlocksPointer = false });

        var intro = Kit.Group(root, "Bonus intro", Place.Center(0, 380, Kit.ScreenWidth, 240));
        root.Add(new InGameScreen
        {
            screenId = EScreenId.InGameScreen,
            background = [flash.Transform],
            enemiesKilledText = Kit.Label(counter, "", 72, Place.Inset(left: 96, bottom: 4, right: 30)),
            targetImage = Kit.Icon(counter, Icons.Target, Place.Left(24, 0, 144, 144)),
            normalTarget = Icons.Target,
            bonusTarget = Icons.TargetBonus,
            completeTarget = Icons.TargetDone,
            completeColor = Palette.Go,
            keyImage = key,
            keyImageInactive = Icons.KeyMissing,
            keyImageActive = Icons.Key,
            // The intro makes it five times as large, which takes it off the longest screen.
            bonusLevelCircle = Kit.Icon(intro, Decor.Shockwave, Place.Square(800), Palette.Gold),
            bonusLevelBg = Kit.Wash(intro, Decor.Ribbon, Place.Center(0, -26, 1020, 216), Palette.Gold),
            bonusLevelText = Kit.Label(intro, "BONUS LEVEL", 92, Place.Center(0, 0, 730, 130)),
            HitEffectImage = flash,
            HitEffectDecreaseStep = 0.02f,
        });
    }

    // Dark and solid, so that what is on it reads over snow as over grass.
    private static SceneObject Plate(SceneObject root, string name, Place place)
    {
        var plate = Kit.Well(root, name, place, radius: Kit.ScreenWidth);
        plate.BlocksPointer = false;
        return plate.Object;
    }
}
