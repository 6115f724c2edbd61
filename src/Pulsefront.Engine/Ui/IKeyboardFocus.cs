namespace Pulsefront.Engine.Ui;

/// <summary>The control that keys and typed text go to.</summary>
internal interface IKeyboardFocus
{
    void Press(Key key);

    void Type(string text);

    /// <summary>The player has clicked elsewhere.</summary>
    void Leave();
}
