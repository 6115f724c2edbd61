using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.LevelMode.Upgrades;

/// <summary>A saved level.</summary>
public class UpgradableData : SavingData
{
    public int currentLevel { get; set => field = SavedLevel.Bounded(value); }
}

/// <summary>Something with a saved level and a price that climbs with it.</summary>
public abstract class Upgradable<T> : SavableBase<T> where T : UpgradableData, new()
{
    public event Action? OnUpgrade;

    public required LocalisedString UpgradeNameKey { get; init; }
    public required LocalisedString UpgradeDescriptionKey { get; init; }
    public required string UpgradeNameForSave { get; init; }
    public UpgradeSettings PriceUpgradeSettings { get; init; } = new();

    public string UpgradeName => UpgradeNameKey.ToString();
    public string UpgradeDescription => UpgradeDescriptionKey.ToString();
    public int CurrentLevel => Data.currentLevel;
    public int CurrentPrice { get; private set; }

    public override void OnDataLoadedHandler() => CurrentPrice = GetPriceOnLoad();

    public int GetPriceOnLoad() => (int)MathF.Round(PriceUpgradeSettings.GetValueAtLevelWithOffset(CurrentLevel));

    /// <summary>One step on from the price so far, so rounding can take it off the curve.</summary>
    public int GetCurrentLevelPrice() => (int)MathF.Round(PriceUpgradeSettings.GetNextLevelValue(CurrentPrice, CurrentLevel));

    public void Upgrade()
    {
        Data.currentLevel++;
        CurrentPrice = GetCurrentLevelPrice();
        OnUpgrade?.Invoke();
        Save();
    }
}
