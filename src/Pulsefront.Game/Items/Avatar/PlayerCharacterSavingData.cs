using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Items.Avatar;

/// <summary>What is saved of the avatar. A missing key reads as 0, so she starts female.</summary>
public sealed class PlayerCharacterSavingData : SavingData
{
    public int IsMale { get; set => Set(ref field, value); }
    public string CharacterName { get; set => Set(ref field, value); } = "";
}
