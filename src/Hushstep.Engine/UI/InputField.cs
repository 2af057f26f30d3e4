/*
 * Holds the text, a caret index and an all-selected flag, and turns key strokes into edits. A
 * press gives the field to KeyboardFocus, which calls BeginEdit and later Apply for the strokes.
 * Changes pass through Edit to the Text setter, which raises ValueChanged. Arrange copies the
 * state to the label and places one marker image that serves as both caret and selection.
 */
using Hushstep.Engine.Input;

namespace Hushstep.Engine.UI;

/// <summary>One line of editable text. Taking the keyboard selects all of it, so that typing replaces it.</summary>
public sealed class InputField : Widget, IPressListener
{
    private const float CaretWidth = 4;
    private const float SelectionAlpha = 0.3f;

    private string _text = "";
    private Image _marker = null!;
    /// <summary>
    /// From 0 to the text's length; the caret stands before the character at this index.
    /// </summary>
    private int _caret;
    private bool _isAllSelected;
    private double _lastStrokeTime;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public InputKind Kind { get; init; }

    public int MaxLength { get; init; } = 64;

    public Action<string>? ValueChanged { get; set; }

    public bool HasKeyboard => World.Interface.Keyboard.Field == this;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;

            SetTextWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Shorter text pulls the caret back to its end. MaxLength and Kind are checked only for typed
    /// characters, not here.
    /// </summary>
    public void SetTextWithoutNotify(string text)
    {
        _text = text;
        _caret = Math.Min(_caret, text.Length);
    }

    void IPressListener.OnPointerDown(PointerEvent pointer) => World.Interface.Keyboard.GiveTo(this);

    internal void BeginEdit()
    {
        _caret = _text.Length;
        _isAllSelected = _text.Length > 0;
        _lastStrokeTime = World.Time.RealNow;
    }

    internal void Apply(KeyStroke stroke)
    {
        _lastStrokeTime = World.Time.RealNow;
        foreach (var character in stroke.Text ?? "")
            Insert(character);

        switch (stroke.Key)
        {
            // Must come before the cases below, which would erase only one character of the
            // selection.
            case Key.Backspace or Key.Delete when _isAllSelected:
                Edit("", caret: 0);
                break;
            case Key.Backspace when _caret > 0:
                Edit(_text.Remove(_caret - 1, 1), _caret - 1);
                break;
            case Key.Delete when _caret < _text.Length:
                Edit(_text.Remove(_caret, 1), _caret);
                break;
            case Key.Left or Key.Home:
                // Left at the start asks for -1, which Edit clamps to 0.
                Edit(_text, stroke.Key == Key.Home || _isAllSelected ? 0 : _caret - 1);
                break;
            case Key.Right or Key.End:
                Edit(_text, stroke.Key == Key.End ? _text.Length : _caret + 1);
                break;
        }
    }

    internal override void Arrange()
    {
        Label.Text = _text;
        Placeholder?.SetActive(_text.Length == 0 && !HasKeyboard);

        // Counted from the last stroke, so the caret stays lit while typing: 0.3 s after it is on,
        // 0.7 s after it is off.
        var isBlinkedOn = (World.Time.RealNow - _lastStrokeTime) % 1 < 0.5;
        _marker.Enabled = HasKeyboard && (_isAllSelected || isBlinkedOn);
        if (!_marker.Enabled)
            return;

        var layout = Label.Layout;
        var cell = layout.CellOf(_isAllSelected ? 0 : _caret);
        var size = new Vector2(_isAllSelected ? layout.Size.X : CaretWidth, cell.Height);
        _marker.Rect.Place(Anchor.BottomLeft, cell.Min, size, pivot: Anchor.BottomLeft);
        _marker.Color = Label.Color.WithAlpha(_isAllSelected ? SelectionAlpha : 1);
    }

    protected override void OnCreated() =>
        _marker = Label.Object.AddChild("Caret").Add(new Image { BlocksPointer = false, Enabled = false });

    private void Insert(char character)
    {
        var (text, at) = _isAllSelected ? ("", 0) : (_text, _caret);
        text = text.Insert(at, character.ToString());
        // The whole resulting text is judged. A refused character leaves text, caret and selection
        // alone.
        if (text.Length <= MaxLength && !char.IsControl(character) && Accepts(text))
            Edit(text, at + 1);
    }

    private bool Accepts(string text)
    {
        if (Kind == InputKind.Text)
            return true;

        // Only a leading minus is removed, so one further on fails the digit test. A lone "-"
        // passes, or no negative number could be begun; "1.5." fails for its second point.
        var digits = text.StartsWith('-') ? text[1..] : text;
        return digits.All(character => char.IsAsciiDigit(character) || character == '.')
            && digits.Count('.') <= (Kind == InputKind.Decimal ? 1 : 0);
    }

    private void Edit(string text, int caret)
    {
        _isAllSelected = false;
        // Set before the text, so a ValueChanged handler sees the new caret. With unchanged text
        // only the caret moves and nothing is raised.
        _caret = Math.Clamp(caret, 0, text.Length);
        Text = text;
    }
}
