/*
 * Lays out the reveal of a skin and ties it to a NewSkinPopup. The name and bonus labels start
 * empty, and the popup is given them along with the burst, the character view and the collect
 * button's pulse.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Menus;

/// <summary>The new skin, large, before a golden burst.</summary>
internal static class NewSkinTemplate
{
    public static void Build(SceneObject root)
    {
        var backdrop = Kit.Backdrop(Place.Fill().Put(root), Palette.Festive, Palette.FestiveNight);
        // The reveal makes it twenty times as large.
        var burst = Kit.Burst(root, Place.Center(0, 90, 100, 100), Palette.Gold.Lighter(0.7f));
        // The view's object also has to carry a RawImage, which the popup takes as its render
        // image.
        var character = SkinPreview.View(root, bottom: 545, top: 400);
        Kit.Sparkles(character.Object);
        Kit.Ribbon(root, "NEW SKIN!", Palette.Gold, Place.Center(0, 720, 980, 206));

        var bonus = Kit.Pill(root, "Bonus", Place.Center(0, -600, 440, 74)).Object;
        var collect = Kit.Button(root, "COLLECT", Palette.Go, Place.Center(0, -780, 620, 180));
        // The popup takes the pulse on this button, and the button takes the popup's handler, so
        // the button is created first and its click is set last.
        collect.Clicked = root.Add(new NewSkinPopup
        {
            screenId = EScreenId.NewSkinPopup,
            background = [backdrop],
            renderImage = character.Object.Get<RawImage>(),
            skinRotator = character,
            explosion = burst.Transform,
            skinNameText = Kit.Label(root, "", 96, Place.Center(0, -490, 940, 130)),
            skinBonusText = Kit.Label(bonus, "", 48, Place.Fill(4), Palette.Gold),
            buttonCollect = collect.Object.Add(TransformEffects.Pulse(1.06f, 0.9f)),
        }).button_Collect;
    }
}
