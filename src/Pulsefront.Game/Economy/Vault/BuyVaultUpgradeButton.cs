using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Economy.Vault;

/// <summary>Buys a level of a vault upgrade.</summary>
public sealed class BuyVaultUpgradeButton : BuyButtonByLabPoints
{
    public override bool IsLock => PlayersMoney.Instance.LabPointsCount < CurrentPrice;
}
