using Pulsefront.Game.Economy.Upgrades;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Items.Store;

/// <summary>What the levels of every item cost in lab points.</summary>
public sealed class ItemsPricesSettings
{
    // Badges compare prices in every frame.
    private readonly Dictionary<int, BigInteger> _prices = [];

    public required int DefaultPrice { get; init; }
    public required float UpgradePriceIncreaseStep { get; init; }
    public RoundType UpgradePriceRoundType { get; init; }

    /// <summary>The price of the step from this level to the next.</summary>
    public BigInteger GetUpgradePriceAtLevel(int level) => _prices.TryGetValue(level, out var price)
        ? price
        : _prices[level] = UpgradeCalculator.GetProgressionPrice(
            DefaultPrice, UpgradePriceIncreaseStep, level + 1, UpgradePriceRoundType);
}
