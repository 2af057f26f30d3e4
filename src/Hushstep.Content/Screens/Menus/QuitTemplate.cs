/*
 * Builds the quit popup on the root it is given. The QuitPopup component comes first because both
 * buttons take their actions from it, and the dim layer is made with it, ahead of the notice card
 * that holds the buttons.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Menus;

/// <summary>A notice with two answers, of which staying is the main one.</summary>
internal static class QuitTemplate
{
    public static void Build(SceneObject root)
    {
        var popup = Place.Fill().Put(root).Add(new QuitPopup
        {
            screenId = EScreenId.QuitPopup,
            enableRenderBackground = true,
            background = [Kit.Dim(root)],
        });
        var card = Kit.Notice(root, "QUIT THE GAME?", Icons.Door, "Your progress is saved, and the guards can wait.");
        Kit.Button(card, "QUIT", Palette.Danger, Place.Bottom(-212, 140, 390, 160), popup.button_Yes);
        Kit.Button(card, "STAY", Palette.Go, Place.Bottom(212, 140, 390, 160), popup.button_No);
    }
}
