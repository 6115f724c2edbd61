namespace Pulsefront.Game.LevelMode.Currencies;

/// <summary>What a kind of particle costs at first, and how that grows with the level and with each purchase.</summary>
public sealed record ParticlePrices
{
    public int StartCost { get; init; }

    /// <summary>Added for every level won.</summary>
    public int UpgradeStatCostStep { get; init; }

    /// <summary>Added for every purchase within a level.</summary>
    public int UpgradeCostStep { get; init; }

    /// <summary>Every so many levels, the step of a purchase grows by <see cref="IncreaseXAdditionValue"/>; 0 is never.</summary>
    public int IncreaseXAdditionPeriod { get; init; }

    public int IncreaseXAdditionValue { get; init; }
}

/// <summary>The rising price of one kind of particle within one level.</summary>
public sealed class ParticlePriceInstruction(int regionNumber, ParticlePrices prices)
{
    private int _upgradeCostLevel;

    public int GetPrice()
    {
        var periods = prices.IncreaseXAdditionPeriod == 0 ? 0 : regionNumber / prices.IncreaseXAdditionPeriod;
        var step = prices.UpgradeCostStep + periods * prices.IncreaseXAdditionValue;
        return prices.StartCost + regionNumber * prices.UpgradeStatCostStep + _upgradeCostLevel * step;
    }

    public void IncreasePrice() => _upgradeCostLevel++;

    public int GetUpgradeCostLevel() => _upgradeCostLevel;

    public void SetUpgradeCostLevel(int level) => _upgradeCostLevel = level;
}
