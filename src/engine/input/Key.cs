namespace Holvane.Engine.Input;

/// <summary>The keys that text fields and developer aids know.</summary>
public enum Key
{
    None,
    A,
    D,
    F,
    R,
    S,
    W,
    X,
    EqualsSign,
    Minus,
    LeftShift,
    RightShift,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,

    /// <summary>The platform's paste shortcut.</summary>
    Paste,
}
