namespace Pulsefront.Engine.Ui;

/// <summary>What Escape does with a button, as a desktop player expects of a window's cross and of the menu.</summary>
public enum EscapeRole
{
    None,

    /// <summary>Its window's close button: Escape presses the topmost one.</summary>
    Close,

    /// <summary>Pressed by Escape when no window with a close button is open.</summary>
    Menu,
}
