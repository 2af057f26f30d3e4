/*
 * Builds a slider with a sparkling diamond at its left end and a skin badge at its right, and
 * returns it for the caller to fill.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;

namespace Hushstep.Content.Screens.Menus;

/// <summary>The bar that runs from the diamonds in hand to the next skin.</summary>
internal static class DiamondBar
{
    public static Slider Build(SceneObject parent, Place place)
    {
        var bar = Kit.Bar(parent, "Diamond bar", Palette.Diamond, place);
        // The ornaments scale with the bar: a height of 76 gives a diamond of about 125 and a
        // badge of about 105.
        var size = bar.Rect.Height * 1.65f;
        var diamond = Kit.Icon(bar.Object, Icons.Diamond, Place.Left(0, -3, size, size));
        Kit.Sparkle(diamond.Object, Place.TopRight(size * 0.2f, size * 0.22f, size * 0.5f, size * 0.5f));
        var goal = Kit.Shape(
            bar.Object, "Goal", Place.Right(8, 0, size * 0.84f, size * 0.84f), Palette.Skins, Kit.Outlined(size));
        Kit.Icon(goal.Object, Icons.Skins, Place.Fill(size * 0.15f));
        return bar;
    }
}
