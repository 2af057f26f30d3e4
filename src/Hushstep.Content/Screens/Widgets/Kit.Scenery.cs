using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;

namespace Hushstep.Content.Screens.Widgets;

// What stands behind and around the controls.
public static partial class Kit
{
    public const float DialogWidth = 920;

    // Covers the longest screen, whichever way it is turned.
    private const float PatternSize = 3000;
    private const float PatternRepeats = 8;

    /// <summary>A whole screen's patterned background. List it in the view's <c>background</c>.</summary>
    public static Transform Backdrop(SceneObject root, Color? middle = null, Color? rim = null)
    {
        var style = new PanelStyle { GradientTo = rim ?? Palette.Night, IsRadial = true };
        var backdrop = Shape(root, "Backdrop", Place.Fill(), middle ?? Palette.Sky, style).Object;
        Group(backdrop, "Pattern", Place.Square(PatternSize)).Add(new RawImage
        {
            Sprite = Decor.Pattern,
            Color = Palette.Light.WithAlpha(0.055f),
            UvRect = new Rect(0, 0, PatternRepeats, PatternRepeats),
            BlocksPointer = false,
        });
        return backdrop.Transform;
    }

    /// <summary>Darkens what is behind a popup and keeps the pointer from it. List it in <c>background</c>.</summary>
    public static Transform Dim(SceneObject root) =>
        Group(root, "Dim", Place.Fill()).Add(new Image { Color = Palette.Dim }).Transform;

    /// <summary>A centred card under a title ribbon, which takes its top 100 units.</summary>
    public static SceneObject Dialog(SceneObject root, string title, float height, Color? ribbon = null)
    {
        var card = Card(root, "Dialog", Place.Center(0, 0, DialogWidth, height));
        card.Style = card.Style with { Radius = 56, Lip = 20, OutlineWidth = 8 };
        Ribbon(card.Object, title, ribbon ?? Palette.Plain, Place.Top(0, 10, 860, 180));
        return card.Object;
    }

    /// <summary>A heading on a ribbon, about five times as wide as it is high. The label's parent is the ribbon.</summary>
    public static Label Ribbon(SceneObject parent, string title, Color color, Place place)
    {
        var ribbon = Wash(parent, Decor.Ribbon, place, color).Named("Ribbon");
        var (width, height) = (ribbon.Rect.Width, ribbon.Rect.Height);
        return Label(ribbon.Object, title, height * 0.4f, Place.Center(0, height * 0.12f, width * 0.72f, height * 0.6f));
    }

    /// <summary>A glow and slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject Burst(SceneObject parent, Place place, Color color)
    {
        var burst = Group(parent, "Burst", place);
        Icon(burst, Decor.Rays, Place.Fill(), color.WithAlpha(color.A * 0.6f));
        Icon(burst, Decor.Glow, Place.Fill(burst.Rect.Width * 0.15f), color.WithAlpha(color.A * 0.7f));
        return burst;
    }
}
