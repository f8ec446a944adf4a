namespace Orrery.Engine.Input;

/// <summary>The keys and shortcuts that the game tells apart. What is typed arrives as text.</summary>
public enum Key
{
    Other,
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Tab,
    Space,
    BackQuote,
    Paste,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
}
