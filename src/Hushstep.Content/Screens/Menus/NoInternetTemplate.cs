/*
 * Shows an offline card over a dimmed view, with waiting dots where other notices have a button.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Menus;

/// <summary>A notice without a button: there is nothing to do but wait.</summary>
internal static class NoInternetTemplate
{
    public static void Build(SceneObject root)
    {
        // Nothing here keeps the popup or sets a way to close it, so that is left to the game's
        // own code.
        Place.Fill().Put(root).Add(new NoInternetPopup
        {
            screenId = EScreenId.NoInternetPopup,
            enableRenderBackground = true,
            background = [Kit.Dim(root)],
        });
        var card = Kit.Notice(
            root, "YOU ARE OFFLINE", Icons.NoConnection,
            "Please check your connection.\nWe will go on as soon as it is back.", Palette.Danger);
        Kit.WaitingDots(card, Place.Bottom(0, 130, 0, 0));
    }
}
