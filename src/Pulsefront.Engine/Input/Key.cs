namespace Pulsefront.Engine.Input;

/// <summary>The keys and extra buttons that the game listens to; letters arrive as typed text.</summary>
public enum Key
{
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Space,
    Q,
    W,
    RightMouse,

    /// <summary>Ctrl+A, or Command+A on a Mac.</summary>
    SelectAll,
}
