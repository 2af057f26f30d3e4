/*
 * Drives buttons, canvases, a scroll strip, a slider and text fields with simulated pointer and
 * keyboard input. The host turns pixel positions into presses, drags and taps, and widgets note
 * their names in the shared trace, which AssertTrace compares and empties. Boxes sit at the centre
 * of the canvas unless told otherwise, so Middle hits them, and two canvas units make one pixel.
 */
using Hushstep.Engine.Input;
using Hushstep.Engine.UI;

namespace Hushstep.Tests.Engine;

public sealed class InterfaceInputTests : InterfaceTest
{
    /// <summary>
    /// A centred box covers pixels 170 to 370 by 430 to 530, so this point misses it.
    /// </summary>
    private static readonly Vector2 Outside = new(10, 10);

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_enabled_button()
    {
        var button = NewButton(Root, "Button");
        // The image lies over the whole button, so the tap that counts also shows that a child
        // passes its click up to the button.
        button.Object.AddStretched("Icon").Add<Image>();

        // Four gestures that must not click: released elsewhere, pressed elsewhere, the wrong
        // mouse button, and a disabled button.
        Host.Drag(Middle, by: Outside - Middle);
        Host.Drag(Outside, by: Middle - Outside);
        Host.Tap(Middle, PointerButton.Secondary);
        button.Interactable = false;
        Host.Tap(Middle);
        AssertTrace();

        button.Interactable = true;
        Host.Tap(Middle);
        AssertTrace("Button");
    }

    [Fact]
    public void The_frontmost_thing_takes_the_pointer_unless_it_lets_it_through()
    {
        // This canvas is in front because of its sort order, although its content is created
        // first.
        var front = NewButton(NewObject().AddCanvas(sortOrder: 1).Object, "Front canvas");
        NewButton(Root, "Earlier");
        var later = NewButton(Root, "Later");
        // Text lies over both buttons and must not take the pointer from them.
        Box(Root, "Text").Add(new Label { Text = "Over everything" });

        Host.Tap(Middle);
        // At zero scale the front button covers nothing, so the tap falls to the last sibling on
        // the canvas below.
        front.Transform.LocalScale = Vector3.Zero;
        Host.Tap(Middle);
        later.Object.Add(new CanvasGroup { BlocksPointer = false });
        Host.Tap(Middle);
        // A plain image blocks without being clickable: the fourth tap reaches nobody, so the
        // trace has three names.
        Root.AddStretched("Dim").Add<Image>();
        Host.Tap(Middle);

        AssertTrace("Front canvas", "Later", "Earlier");
    }

    [Fact]
    public void A_press_begun_on_the_interface_stays_there_when_its_element_goes_away()
    {
        var button = NewButton(Root, "Button");
        Host.Press(Middle);
        // The press belongs to the interface until release, even with its button gone and the
        // pointer over empty space. Otherwise the rest of the gesture would reach the game.
        button.Object.Destroy();

        Host.MovePointer(Outside);
        Assert.True(World.Input.IsPointerOverInterface);

        Host.Release();
        Host.Press(Outside);
        Assert.False(World.Input.IsPointerOverInterface);
        AssertTrace();
    }

    [Fact]
    public void A_modal_canvas_takes_the_pointer_and_the_back_key_even_from_a_press_under_way()
    {
        NewButton(Root, "Below");
        Host.Press(Middle);
        // The modal opens between press and release, so the release must not click the button
        // below. It contains nothing, yet it claims the pointer everywhere.
        var modal = NewObject().AddCanvas(sortOrder: 1, isModal: true);
        modal.BackPressed += Note("Back");
        Host.Release();
        Host.Tap(Middle);
        Host.MovePointer(Outside);
        World.Input.ReportKey(Key.Escape, isDown: true);
        Host.Step();

        Assert.True(World.Input.IsPointerOverInterface);
        // The modal consumes the back key, so the game must not see it as well.
        Assert.False(World.Input.BackPressed);
        AssertTrace("Back");

        modal.Object.SetActive(false);
        Host.Tap(Middle);
        AssertTrace("Below");
    }

    [Fact]
    public void A_strip_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_is_no_click()
    {
        var window = Box(Root, "Window");
        // The content is 1200 units wide in a window of 400, so it can move from 0 to -800.
        // "First" is centred in the window at one end and "Last" at the other.
        var content = window.AddChild("Content").Rect.Place(Anchor.Left, default, new Vector2(1200, 200), Anchor.Left);
        window.Add(new ScrollStrip { Content = content });
        NewButton(content.Object, "First", x: -400);
        NewButton(content.Object, "Last", x: 400);
        Host.Step();
        Assert.Equal(["First"], Host.Clickables);

        // Three pixels are little enough to remain a click; the 60 below scroll by about 120 units
        // and click nothing.
        Host.Drag(Middle, by: new Vector2(3, 0));
        AssertTrace("First");
        Host.Drag(Middle, by: new Vector2(-60, 0));
        AssertTrace();
        Assert.InRange(content.Position.X, -140, -120);

        // Far more notches than the strip is long, to show that it comes to rest at its end.
        Host.TurnWheel(Middle, notches: -20);
        Host.Run(seconds: 1);
        Assert.Equal(-800, content.Position.X, 0.01);
        Assert.Equal(["Last"], Host.Clickables);
    }

    [Fact]
    public void A_slider_follows_the_pointer_to_its_end_and_reports_each_change_once()
    {
        var track = Box(Root, "Slider");
        var fill = track.AddStretched("Fill").Rect;
        track.Add(new Slider { MaxValue = 4, Fill = fill, ValueChanged = to => Trace.Add($"{to}") });

        Host.Tap(Middle);
        Assert.Equal(200, fill.Width);
        // The track ends 100 pixels to the right of the middle and 50 above it, so the drag leaves
        // it both ways and is still followed. Pressing at 2 again reports nothing, nor do the
        // steps past 4.
        Host.Drag(Middle, by: new Vector2(200, 90), steps: 4);

        AssertTrace("2", "3", "4");
    }

    /// <summary>
    /// A minus counts only in front and a decimal point only once. The text case loses its tab and
    /// is then cut at the six characters that NewField allows.
    /// </summary>
    [Theory]
    [InlineData(InputKind.Integer, "-1a2.5-", "-125")]
    [InlineData(InputKind.Decimal, "1.2.5e", "1.25")]
    [InlineData(InputKind.Text, "a\tb cdefgh", "ab cde")]
    public void Typing_replaces_a_fields_text_with_what_its_kind_and_length_allow(
        InputKind kind, string typed, string kept)
    {
        var field = NewField("Field", y: 0, kind);

        // The click selects the existing "789", so the first character typed replaces it all.
        Host.Click("Field");
        Host.Type(typed);

        Assert.Equal(kept, field.Text);
        Assert.True(Host.IsShowing(kept));
    }

    [Fact]
    public void A_field_is_edited_at_its_caret_and_hands_the_keyboard_on()
    {
        var upper = NewField("Upper", y: 300, InputKind.Text);
        var lower = NewField("Lower", y: 0, InputKind.Text);
        Host.Click("Upper");
        // End drops the selection, Left puts the caret between 8 and 9, and Backspace removes the
        // 8; the x typed next gives "7x9".
        foreach (var key in (Key[])[Key.End, Key.Left, Key.Backspace])
            Host.PressKey(key);
        Host.Type("x");
        // Tab moves to the lower field and selects its text, which is why one Delete empties it.
        Host.PressKey(Key.Tab);
        Host.PressKey(Key.Delete);
        Assert.True(World.Input.IsTyping);

        // Escape ends the typing and is used up by that, so it must not count as the back key too.
        World.Input.ReportKey(Key.Escape, isDown: true);
        Host.Step();

        Assert.False(World.Input.IsTyping || World.Input.BackPressed);
        Assert.Equal(("7x9", ""), (upper.Text, lower.Text));
    }

    private InputField NewField(string name, float y, InputKind kind)
    {
        var box = Box(Root, name, y: y);
        return box.Add(new InputField
        {
            Label = box.AddStretched("Text").Add<Label>(),
            Text = "789",
            Kind = kind,
            MaxLength = 6,
        });
    }
}
