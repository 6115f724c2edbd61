/*
 * Finds the cheapest upgrade still open in a country's panels and compares it with the player's
 * gold to tell whether anything can be bought. Init ties the panels to the country and passes
 * their upgrade events on through the window's own event, so a listener needs only the window.
 */
using Pulsefront.Game.Economy.Upgrades;
using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Economy.CountryUpgrades;

/// <summary>The window of a country's upgrades.</summary>
public sealed class CountryUpgradeWindow : UpgradeWindow
{
    /// <inheritdoc cref="CountryUpgradePanel.OnCountryUpgrade"/>
    public event Action<string, int, int>? OnCountryUpgrade;

    public required List<CountryUpgradePanel> UpgradePanels { get; init; }

    /// <summary>
    /// When no panel is unlocked and below its maximum level, MinPrice is null, and the comparison
    /// with null gives false.
    /// </summary>
    public override bool CanUpgrade => MinPrice <= PlayersMoney.Instance.GoldenCoinsCount;

    public override BigInteger? MinPrice
    {
        get
        {
            BigInteger? lowest = null;
            foreach (var panel in UpgradePanels)
            {
                if (panel is { IsUnlocked: true, IsMaxLevelUpgrade: false })
                {
                    lowest = BigInteger.Min(lowest ?? panel.Price, panel.Price);
                }
            }

            return lowest;
        }
    }

    public void Init(string countryName)
    {
        foreach (var panel in UpgradePanels)
        {
            panel.Init(countryName);
            panel.OnCountryUpgrade += (name, level, maxLevel) => OnCountryUpgrade?.Invoke(name, level, maxLevel);
        }
    }

    public void SetRegionNumber(int regionNumber) => UpgradePanels.ForEach(panel => panel.SetRegionNumber(regionNumber));
}
