namespace Pulsefront.Game.Items.Avatar;

/// <summary>A text field that says when the player selects it.</summary>
public sealed class InputFieldWithSelection : TextField
{
    public event Action OnStartEditing
    {
        add => EditingStarted += value;
        remove => EditingStarted -= value;
    }
}
