using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Content.Screens.Widgets;

// What stands behind and around the controls.
public static partial class Kit
{
    public const float DialogWidth = 920;

    // Covers the longest screen, whichever way it is turned.
    private const float PatternSize = 3000;
    private const float PatternRepeats = 8;

    private static readonly (float X, float Y, float Size)[] SparkleRing =
    [
        (0.2f, 0.8f, 110), (0.83f, 0.72f, 84), (0.14f, 0.5f, 64),
        (0.86f, 0.42f, 120), (0.22f, 0.3f, 80), (0.7f, 0.87f, 60),
    ];

    /// <summary>A whole screen's patterned background. List it in the view's <c>background</c>.</summary>
    public static Transform Backdrop(SceneObject root, Color? middle = null, Color? rim = null)
    {
        var style = new PanelStyle { GradientTo = rim ?? Palette.Night, IsRadial = true };
        var backdrop = Shape(root, "Backdrop", Place.Fill(), middle ?? Palette.Sky, style).Object;
        var pattern = Group(backdrop, "Pattern", Place.Square(PatternSize)).Add(new RawImage
        {
            Sprite = Decor.Pattern,
            Color = Palette.Light.WithAlpha(0.055f),
            UvRect = new Rect(0, 0, PatternRepeats, PatternRepeats),
            BlocksPointer = false,
        });
        pattern.Object.Add(new TextureShift { textureImage = pattern, directionVector = new(-1, -1), speed = 0.04f });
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
        Ribbon(card.Object, title, ribbon ?? Palette.Plain.Lighter(0.12f), Place.Top(0, 10, 1020, 180));
        return card.Object;
    }

    /// <summary>A dialog with a picture and a sentence or two, and 250 units left for buttons.</summary>
    public static SceneObject Notice(SceneObject root, string title, Sprite picture, string text, Color? ribbon = null)
    {
        var card = Dialog(root, title, 830, ribbon).Add<PopIn>().Object;
        Icon(card, Decor.Glow, Place.Top(0, 260, 440, 440), Palette.Diamond.WithAlpha(0.45f));
        Icon(card, picture, Place.Top(0, 260, 260, 260));
        Paragraph(card, text, 44, Place.Top(0, 490, 780, 170));
        return card;
    }

    /// <summary>A heading on a ribbon, about five times as wide as high. The label's parent is the ribbon.</summary>
    public static Label Ribbon(SceneObject parent, string title, Color color, Place place)
    {
        var ribbon = Wash(parent, Decor.Ribbon, place, color).Named("Ribbon");
        var (width, height) = (ribbon.Rect.Width, ribbon.Rect.Height);
        var band = Place.Center(0, height * 0.12f, width * 0.72f, height * 0.6f);
        return Label(ribbon.Object, title, height * 0.4f, band);
    }

    /// <summary>A glow and slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject Burst(SceneObject parent, Place place, Color color)
    {
        var burst = Group(parent, "Burst", place);
        Icon(burst, Decor.Rays, Place.Fill(), color.WithAlpha(color.A * 0.6f))
            .Object.Add(new TransformRotator { speed = 9 });
        Icon(burst, Decor.Glow, Place.Fill(burst.Rect.Width * 0.15f), color.WithAlpha(color.A * 0.7f));
        return burst;
    }

    /// <summary>A star that twinkles out of step with the others.</summary>
    public static Image Sparkle(SceneObject parent, Place place, Color? tint = null)
    {
        var star = Icon(parent, Decor.Sparkle[0], place, tint);
        star.Object.Add(new SpriteSheet { image = star, sprites = Decor.Sparkle, switchTime = 0.13f });
        return star;
    }

    /// <summary>A loose ring of twinkling stars near the parent's edge.</summary>
    public static void Sparkles(SceneObject parent)
    {
        foreach (var (x, y, size) in SparkleRing)
            Sparkle(parent, Place.At(new Vector2(x, y), 0, 0, size, size));
    }

    /// <summary>Three dots that hop in turn.</summary>
    public static void WaitingDots(SceneObject parent, Place place)
    {
        var dots = Group(parent, "Waiting", place);
        for (var i = 0; i < 3; i++)
        {
            var dot = Shape(dots, "Dot", Place.Center((i - 1) * 76, 0, 52, 52), Palette.Gold, Outlined(26));
            var (rest, start) = (dot.Transform.LocalPosition, 0.05f + i * 0.14f);
            var peak = rest + Vector3.UnitY * 44;
            dot.Object.Add(new TransformMover
            {
                transformMoves = [new(rest, start), new(peak, start + 0.18f), new(rest, start + 0.36f), new(rest, 1)],
            });
        }
    }
}
