/*
 * Lays out the rating popup: backdrop, burst, game icon, five stars, then the request and its two
 * answers. RateUsPopup is added before the buttons because their actions are its methods, and it
 * receives the transforms of the stars from left to right.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Content.Screens.Menus;

/// <summary>An arc of five stars over the game's icon, and the request.</summary>
internal static class RateUsTemplate
{
    public static void Build(SceneObject root)
    {
        var backdrop = Kit.Backdrop(Place.Fill().Put(root), Palette.Festive, Palette.FestiveNight);
        Kit.Sparkles(Kit.Burst(root, Place.Center(0, 260, 1300, 1300), Palette.Gold.Lighter(0.7f).WithAlpha(0.7f)));
        Kit.Icon(root, Decor.GameIcon, Place.Center(0, 240, 400, 400));
        var screen = root.Add(new RateUsPopup
        {
            screenId = EScreenId.RateUsPopup,
            background = [backdrop],
            stars = [.. Enumerable.Range(-2, 5).Select(fromMiddle => Star(root, fromMiddle))],
        });

        Kit.Label(root, "ENJOYING HUSHSTEP?", 78, Place.Center(0, -100, 940, 120));
        Kit.Paragraph(
            root, "Ten levels down! A rating helps other players find the game.", 48, Place.Center(0, -250, 820, 140));
        Kit.Button(root, "RATE US", Palette.Go, Place.Center(0, -490, 640, 180), screen.button_RateUs, Icons.Star)
            .Object.Add(TransformEffects.Pulse(1.04f, 1.1f));
        Kit.TextButton(root, "Maybe later", Place.Center(0, -680, 500, 110), screen.button_MaybeLater);
    }

    /// <summary>
    /// Places one star of the arc by its signed distance from the middle, -2 to 2. Outer stars are
    /// smaller, lower and closer together, and lean outwards. For 2 the size is 204 - 28 = 176, x
    /// is 2 * (204 - 16) = 376, y is 640 - 4 * 28 = 528 and the turn is -28 degrees; -2 mirrors x
    /// and the turn.
    /// </summary>
    private static Transform Star(SceneObject root, int fromMiddle)
    {
        var size = 204 - Math.Abs(fromMiddle) * 14;
        var x = fromMiddle * (204 - Math.Abs(fromMiddle) * 8);
        var place = Place.Center(x, 640 - fromMiddle * fromMiddle * 28, size, size);
        var star = Kit.Icon(root, Icons.Star, place);
        star.Transform.LocalRotation = Space.Euler(0, 0, fromMiddle * -14);
        return star.Transform;
    }
}
