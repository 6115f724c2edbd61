using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Economy.CountryUpgrades;

/// <summary>Buys a level of a country upgrade.</summary>
public sealed class CountryUpgradeButton : BuyButton
{
    public override bool IsLock => PlayersMoney.Instance.GoldenCoinsCount < CurrentPrice;
}
