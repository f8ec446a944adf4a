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
}
