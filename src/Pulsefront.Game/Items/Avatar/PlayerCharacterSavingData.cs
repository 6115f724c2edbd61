using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Items.Avatar;

/// <summary>What is saved of the avatar. A missing key reads as 0, so she starts female.</summary>
public sealed class PlayerCharacterSavingData : SavingData
{
    /// <summary>1 for male. Loading sets it from the key, or to 0 without one, whatever this initialiser says.</summary>
    public int IsMale { get; set => Set(ref field, value); } = 1;
    public string CharacterName { get; set => Set(ref field, value); } = "";
}
