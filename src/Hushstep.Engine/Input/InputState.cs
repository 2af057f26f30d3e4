namespace Hushstep.Engine.Input;

/// <summary>
/// The pointer and the keyboard as one step sees them. The host reports events as they come, and a step takes them
/// up to the next button change. So no click is lost however short it is, and each is seen where it happened.
/// </summary>
public sealed class InputState
{
    // Each entry applies one event, and answers whether the events after it must wait for the next step.
    private readonly Queue<Func<bool>> _events = new();
    private readonly HashSet<PointerButton> _heldButtons = [];
    private readonly HashSet<Key> _heldKeys = [];
    private readonly List<KeyStroke> _strokes = [];
    private PointerButton? _changedButton;

    /// <summary>In screen pixels from the lower left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Wheel notches turned in this step; positive is away from the user.</summary>
    public float Scroll { get; private set; }

    /// <summary>The back key went down in this step.</summary>
    public bool BackPressed { get; internal set; }

    /// <summary>What was pressed and typed in this step, in order.</summary>
    public IReadOnlyList<KeyStroke> Strokes => _strokes;

    /// <summary>The pointer is over an interface element, or its press began on one.</summary>
    public bool IsPointerOverInterface { get; internal set; }

    /// <summary>A text field has the keyboard.</summary>
    public bool IsTyping { get; internal set; }

    /// <summary>-1, 0 or 1 from the arrow keys or A and D; 0 while a text field has the keyboard.</summary>
    public float Horizontal => Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A);

    /// <summary>-1, 0 or 1 from the arrow keys or S and W; 0 while a text field has the keyboard.</summary>
    public float Vertical => Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S);

    public bool IsHeld(PointerButton button) => _heldButtons.Contains(button);

    public bool WasPressed(PointerButton button) => _changedButton == button && IsHeld(button);

    public bool WasReleased(PointerButton button) => _changedButton == button && !IsHeld(button);

    public void ReportPointer(Vector2 position) => Report(() => PointerPosition = position);

    public void ReportScroll(float notches) => Report(() => Scroll += notches);

    public void ReportText(string text) => Report(() => _strokes.Add(new KeyStroke(Key.None, text)));

    public void ReportButton(PointerButton button, bool isDown) => _events.Enqueue(() =>
    {
        var changed = isDown ? _heldButtons.Add(button) : _heldButtons.Remove(button);
        if (changed)
            _changedButton = button;
        return changed;
    });

    /// <summary>Report a key's repeats as further downs.</summary>
    public void ReportKey(Key key, bool isDown) => _events.Enqueue(() =>
    {
        if (!isDown)
        {
            _heldKeys.Remove(key);
            return false;
        }

        var isFresh = _heldKeys.Add(key);
        _strokes.Add(new KeyStroke(key));
        BackPressed = isFresh && key == Key.Escape;
        return isFresh;
    });

    internal void BeginStep()
    {
        _changedButton = null;
        _strokes.Clear();
        Scroll = 0;
        BackPressed = false;
        while (_events.TryDequeue(out var apply))
        {
            if (apply())
                return;
        }
    }

    private void Report(Action apply) => _events.Enqueue(() =>
    {
        apply();
        return false;
    });

    private float Axis(Key arrow, Key letter) =>
        !IsTyping && (_heldKeys.Contains(arrow) || _heldKeys.Contains(letter)) ? 1 : 0;
}
