/*
 * Lays out the loading view on the given root and adds the LoadingScreen that runs it, with the
 * backdrop as its background; the burst, wordmark and dots are not handed to it.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Menus;

/// <summary>The wordmark over three hopping dots.</summary>
internal static class LoadingTemplate
{
    public static void Build(SceneObject root)
    {
        var backdrop = Kit.Backdrop(Place.Fill().Put(root));
        root.Add(new LoadingScreen { screenId = EScreenId.LoadingScreen, background = [backdrop] });
        Kit.Burst(root, Place.Center(0, 140, 1500, 1500), Palette.Diamond.WithAlpha(0.5f));
        Kit.Icon(root, Decor.Wordmark, Place.Center(0, 170, 820, 720));
        Kit.Label(root, "LOADING", 52, Place.Bottom(0, 230, 500, 80), Palette.SoftText);
        Kit.WaitingDots(root, Place.Bottom(0, 330, 0, 0));
    }
}
