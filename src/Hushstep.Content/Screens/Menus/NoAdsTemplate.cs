/*
 * Shows a card over a dimmed view when no video can be played; its one button closes the popup.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Menus;

/// <summary>A notice over the view that asked for the video, which stays in sight.</summary>
internal static class NoAdsTemplate
{
    public static void Build(SceneObject root)
    {
        // The popup comes before the card, because the button needs its Close method. The dim
        // layer is made with it and so lies beneath the card.
        var popup = Place.Fill().Put(root).Add(new NoAdsPopup
        {
            screenId = EScreenId.NoAdsPopup,
            enableRenderBackground = true,
            background = [Kit.Dim(root)],
        });
        var card = Kit.Notice(
            root, "NO VIDEO", Icons.NoVideo, "There is no video to watch right now. Please try again later.");
        Kit.Button(card, "OK", Palette.Go, Place.Bottom(0, 140, 480, 160), popup.Close);
    }
}
