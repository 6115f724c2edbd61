namespace Pulsefront.Engine.Ui;

/// <summary>The control that keys and typed text go to.</summary>
internal interface IKeyboardFocus
{
    void Press(Key key);

    void Type(string text);

    /// <summary>The player has clicked elsewhere: on this control, or on none.</summary>
    void Leave(Control? clicked);

    /// <summary>Another control takes the keys.</summary>
    void EndEditing();
}
