using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.LevelMode.Upgrades;

public class UpgradableData : SavingData
{
    public int currentLevel;
}

/// <summary>Something with a saved level and a price that climbs with it.</summary>
public abstract class Upgradable<T> : SavableBase<T> where T : UpgradableData, new()
{
    public event Action? OnUpgrade;

    public required LocalisedString UpgradeNameKey { get; init; }
    public required LocalisedString UpgradeDescriptionKey { get; init; }
    public required string UpgradeNameForSave { get; init; }
    public UpgradeSettings PriceUpgradeSettings { get; init; } = new() { MaxValue = 0 };

    public string UpgradeName => UpgradeNameKey.ToString();
    public int CurrentLevel => Data.currentLevel;
    public int CurrentPrice { get; private set; }

    public override void OnDataLoadedHandler() =>
        CurrentPrice = (int)MathF.Round(PriceUpgradeSettings.GetValueAtLevelWithOffset(CurrentLevel));

    public void Upgrade()
    {
        Data.currentLevel++;
        CurrentPrice = (int)MathF.Round(PriceUpgradeSettings.GetNextLevelValue(CurrentPrice, CurrentLevel));
        OnUpgrade?.Invoke();
        Save();
    }
}
