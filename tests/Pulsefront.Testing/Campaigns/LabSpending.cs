using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Testing.Campaigns;

/// <summary>What lab points have bought: shares of the levels of the whole vault and of the best set of gear.</summary>
public sealed record LabSpending(double Vault, double Gear)
{
    internal static LabSpending Of(TestGame game)
    {
        var vault = game.Find<VaultUpgradeWindow>().VaultUpgrades;
        var worn = game.Inventory.Items.Where(item => item.IsEquiped);
        var bestSet = ItemsStore.Instance.Items.OfType<UnconsumableCommonItemSettings>()
            .Select(settings => settings.CreateItemInstance()).Where(item => item.Tier == ItemTier.rare);
        return new(
            (double)vault.Sum(upgrade => upgrade.CurrentLevel) / vault.Sum(upgrade => upgrade.MaxLevel),
            (double)worn.Sum(item => item.CurrentLevel) / bestSet.Sum(item => item.MaxLevel));
    }
}
