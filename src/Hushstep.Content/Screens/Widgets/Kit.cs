using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;

namespace Hushstep.Content.Screens.Widgets;

/// <summary>
/// The widgets that every screen is made of, in the game's one style. Each call adds a child to a parent and returns
/// the component that a screen talks to. Lengths are canvas units: the screen is 1080 by 1920 or more.
/// </summary>
public static partial class Kit
{
    public const float ScreenWidth = 1080;

    private const float OutlineWidth = 6;
    private const float CardRadius = 40;
    private const float CardLip = 14;

    /// <summary>An empty rectangle, to place, hide or scale its children together.</summary>
    public static SceneObject Group(SceneObject parent, string name, Place place) => place.Put(parent.AddChild(name));

    /// <summary>Centres its children side by side; a label in it is as wide as its text.</summary>
    public static SceneObject Row(SceneObject parent, string name, Place place, float spacing = 16) =>
        Group(parent, name, place).Add(new RowLayout { Spacing = spacing }).Object;

    /// <summary>One line of extra-bold text with a dark outline. It shrinks to fit.</summary>
    public static Label Label(
        SceneObject parent, string text, float size, Place place, Color? color = null, Vector2? align = null) =>
        Group(parent, "Label", place).Add(new Label
        {
            Text = text,
            FontSize = size,
            Color = color ?? Palette.Text,
            Alignment = align ?? Anchor.Center,
            OutlineColor = Palette.Ink,
            Outline = 0.1f,
            Shadow = 0.07f,
        });

    /// <summary>Running text: lighter, wrapped and without an outline.</summary>
    public static Label Paragraph(
        SceneObject parent, string text, float size, Place place, Color? color = null, Vector2? align = null) =>
        Group(parent, "Paragraph", place).Add(new Label
        {
            Text = text,
            FontSize = size,
            Weight = FontWeight.SemiBold,
            Wraps = true,
            Color = color ?? Palette.Text,
            Alignment = align ?? Anchor.Center,
            LinkColor = Palette.Gold,
        });

    /// <summary>A picture that keeps its shape and lets the pointer through.</summary>
    public static Image Icon(SceneObject parent, Sprite? sprite, Place place, Color? tint = null) =>
        Group(parent, "Icon", place).Add(new Image
        {
            Sprite = sprite,
            Color = tint ?? Palette.Light,
            PreserveAspect = true,
            BlocksPointer = false,
        });

    /// <summary>A picture stretched over its place, which lets the pointer through.</summary>
    public static Image Wash(SceneObject parent, Sprite? sprite, Place place, Color tint) =>
        Group(parent, "Wash", place).Add(new Image { Sprite = sprite, Color = tint, BlocksPointer = false });

    /// <summary>A raised, outlined slab with a darker lip.</summary>
    public static Panel Card(SceneObject parent, string name, Place place, Color? color = null) =>
        Shape(parent, name, place, color ?? Palette.Panel, Outlined(CardRadius) with { Lip = CardLip });

    /// <summary>A dark, outlined hollow.</summary>
    public static Panel Well(SceneObject parent, string name, Place place, float radius = 32) =>
        Shape(parent, name, place, Palette.Well, Outlined(radius));

    /// <summary>A flat, translucent lozenge behind a count or a caption. It lets the pointer through.</summary>
    public static Panel Pill(SceneObject parent, string name, Place place, Color? color = null)
    {
        var pill = Shape(parent, name, place, color ?? Palette.Shade, new PanelStyle { Radius = ScreenWidth });
        pill.BlocksPointer = false;
        return pill;
    }

    public static Panel Shape(SceneObject parent, string name, Place place, Color color, PanelStyle style) =>
        Group(parent, name, place).Add(new Panel { Color = color, Style = style });

    public static PanelStyle Outlined(float radius) =>
        new() { Radius = radius, OutlineWidth = OutlineWidth, OutlineColor = Palette.Ink };

    /// <summary>Switches the widget's object off, for what a screen shows later.</summary>
    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.Object.SetActive(false);
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.Object.Name = name;
        return widget;
    }
}
