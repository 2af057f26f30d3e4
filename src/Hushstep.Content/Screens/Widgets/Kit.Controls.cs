using Hushstep.Engine.Graphics;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;

namespace Hushstep.Content.Screens.Widgets;

// What can be pressed, dragged or typed into. A control's trim follows its height, so small ones look right too.
public static partial class Kit
{
    private const float ButtonLipShare = 0.1f;
    private const float Gloss = 0.28f;

    /// <summary>A chunky button named after its text. Its face is the <see cref="Panel"/> on the same object.</summary>
    public static Button Button(
        SceneObject parent, string text, Color color, Place place, Action? onClick = null, Sprite? icon = null)
    {
        var button = BlankButton(parent, text, color, place, onClick);
        Caption(button, text, icon);
        return button;
    }

    public static Button IconButton(
        SceneObject parent, string name, Sprite icon, Color color, Place place, Action? onClick = null)
    {
        var button = BlankButton(parent, name, color, place, onClick);
        var height = button.Rect.Height;
        Icon(button.Object, icon, Place.Center(0, height * ButtonLipShare / 2, height * 0.62f, height * 0.62f));
        return button;
    }

    /// <summary>The arrow in the top left corner of every screen that the back key leaves.</summary>
    public static Button BackButton(SceneObject parent, Action? onClick = null) =>
        IconButton(parent, "Back", Icons.Back, Palette.Plain, Place.TopLeft(105, 105, 130, 136), onClick);

    /// <summary>A quiet way out, such as "No thanks": a label with the button on the same object.</summary>
    public static Button TextButton(SceneObject parent, string text, Place place, Action? onClick = null)
    {
        var label = Label(parent, text, 54, place).Named(text);
        return Sounding(label.Object.Add(new Button { Clicked = onClick, SinkDepth = 4 }));
    }

    /// <summary>A button with nothing on it yet.</summary>
    public static Button BlankButton(SceneObject parent, string name, Color color, Place place, Action? onClick = null)
    {
        var face = Slab(parent, name, color, place);
        return Sounding(face.Object.Add(new Button { Clicked = onClick, SinkDepth = face.Style.Lip / 2 }));
    }

    /// <summary>The glossy face of a button, without the button.</summary>
    public static Panel Slab(SceneObject parent, string name, Color color, Place place)
    {
        var face = Shape(parent, name, place, color, default);
        var height = face.Rect.Height;
        face.Style = Trim(height, Math.Min(height * 0.28f, 48)) with
        {
            Lip = Math.Min(height * ButtonLipShare, 20),
            Gloss = Gloss,
        };
        return face;
    }

    /// <summary>Centres an icon and a text on a button's face. The label's parent is a row that takes more.</summary>
    public static Label Caption(Widget button, string text, Sprite? icon = null)
    {
        var height = button.Rect.Height;
        var margin = Math.Min(height * 0.22f, button.Rect.Width * 0.12f);
        var row = Row(button.Object, "Caption", Place.Inset(margin, height * ButtonLipShare, margin), height * 0.1f);
        if (icon is not null)
            Icon(row, icon, Place.Square(height * 0.56f));
        return Label(row, text, height * 0.4f, Place.Square(height * 0.8f));
    }

    /// <summary>A progress bar. Its label, empty at first, is <c>bar.Object.FindBelow&lt;Label&gt;()</c>.</summary>
    public static Slider Bar(SceneObject parent, string name, Color color, Place place)
    {
        var (track, fill) = Track(parent, name, color, place);
        Label(track, "", track.Rect.Height * 0.6f, Place.Inset(20, bottom: 2, right: 20));
        return track.Add(new Slider { Fill = fill, Interactable = false });
    }

    /// <summary>A bar with a knob to drag.</summary>
    public static Slider Slider(SceneObject parent, string name, Place place, Action<float>? onChange = null)
    {
        var (track, fill) = Track(parent, name, Palette.Diamond, place);
        var height = track.Rect.Height;
        var travel = Group(track, "Travel", Place.Inset(left: height / 2, right: height / 2));
        var knob = Knob(travel, Place.Left(0, 0, height * 1.5f, height * 1.5f));
        return track.Add(new Slider { Fill = fill, Handle = knob.Rect, ValueChanged = onChange });
    }

    /// <summary>An on/off switch, about twice as wide as it is high.</summary>
    public static Toggle Toggle(SceneObject parent, string name, Place place, Action<bool>? onChange = null)
    {
        var root = Group(parent, name, place);
        var height = root.Rect.Height;
        var on = Shape(root, "On", Place.Fill(), Palette.Go, Trim(height, height)).Object;
        Label(on, "ON", height * 0.38f, Place.Inset(left: height * 0.2f, right: height));
        Knob(on, Place.Right(height / 2, 0, height, height));
        var off = Shape(root, "Off", Place.Fill(), Palette.Well, Trim(height, height)).Object;
        Label(off, "OFF", height * 0.38f, Place.Inset(left: height, right: height * 0.2f), Palette.Muted);
        Knob(off, Place.Left(height / 2, 0, height, height));
        return Sounding(root.Add(new Toggle { OnMark = on, OffMark = off, ValueChanged = onChange, SinkDepth = 3 }));
    }

    public static InputField Input(
        SceneObject parent, string name, Place place, InputKind kind = default, string placeholder = "")
    {
        var box = Shape(parent, name, place, Palette.Paper, default);
        var height = box.Rect.Height;
        box.Style = Trim(height, height * 0.22f);
        var inside = Place.Inset(left: height * 0.25f, right: height * 0.25f);
        var hint = Paragraph(box.Object, placeholder, height * 0.48f, inside, Palette.Muted, Anchor.Left);
        var text = Paragraph(box.Object, "", height * 0.48f, inside, Palette.Ink, Anchor.Left);
        hint.Wraps = text.Wraps = false;
        return box.Object.Add(new InputField { Label = text, Placeholder = hint.Object, Kind = kind });
    }

    /// <summary>Gives a control the click sound.</summary>
    public static T Sounding<T>(T control) where T : Component
    {
        control.Object.Add<ButtonClickSound>();
        return control;
    }

    /// <summary>Takes the click sound off a button whose handler plays one itself.</summary>
    public static Button WithOwnSound(this Button button)
    {
        button.Object.Get<ButtonClickSound>().Enabled = false;
        return button;
    }

    private static PanelStyle Trim(float height, float radius) =>
        Outlined(radius) with { OutlineWidth = Math.Min(OutlineWidth, height * 0.08f) };

    private static (SceneObject Track, AnchoredRect Fill) Track(
        SceneObject parent, string name, Color color, Place place)
    {
        var track = Shape(parent, name, place, Palette.Well, default);
        var height = track.Rect.Height;
        track.Style = Trim(height, height);
        // The fill grows inside a narrower span, so that its round ends never collapse.
        var border = track.Style.OutlineWidth;
        var cap = height - 2 * border;
        var span = Group(track.Object, "Span", Place.Inset(border + cap, border, border, border));
        var style = new PanelStyle { Radius = height, Gloss = Gloss, GradientTo = color.Darker(0.15f) };
        return (track.Object, Shape(span, "Fill", Place.Inset(left: -cap), color, style).Rect);
    }

    private static Panel Knob(SceneObject parent, Place place)
    {
        var size = place.ExtraSize.Y;
        return Shape(parent, "Knob", place, Palette.Paper, Trim(size, size) with { Lip = size * 0.08f });
    }
}
