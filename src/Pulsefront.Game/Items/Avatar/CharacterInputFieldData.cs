using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Items.Avatar;

/// <summary>What is saved of the name field.</summary>
public sealed class CharacterInputFieldData : SavingData
{
    /// <summary>1 once the player has ever begun to edit the name.</summary>
    public int StartedEditing { get; set => Set(ref field, value); }
}
