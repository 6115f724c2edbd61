using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.LevelMode.Buying;

/// <summary>How often a kind's price has risen in the level.</summary>
public sealed class BuyVirusButtonData : SavingData
{
    public int upgradeCostLevel { get; set => field = SavedLevel.Bounded(value); }
}
