namespace Hushstep.Engine.Input;

/// <summary>The keys that mean something beyond the text they type.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
}
