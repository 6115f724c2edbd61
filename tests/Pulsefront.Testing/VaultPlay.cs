using Pulsefront.Game.Economy.Vault;

namespace Pulsefront.Testing;

/// <summary>Moves the laboratory on by its real rules, but without the pointer, and with the lab points given.</summary>
public static class VaultPlay
{
    /// <summary>Unlocks the vault as far as that upgrade, and buys its levels.</summary>
    public static T Research<T>(this TestGame game, int level = 1) where T : class, IVaultUpgrade
    {
        var vault = game.Find<VaultUpgradeWindow>();
        var upgrade = game.Find<T>();
        var card = vault.Node.FindAll<VaultUpgradeButton>()[vault.VaultUpgrades.ToList().IndexOf(upgrade)];
        while (!card.IsUnlocked)
        {
            game.LabPoints += vault.UnlockPrice!.Value;
            vault.UnlockUpgrade();
        }

        while (upgrade.CurrentLevel < Math.Min(level, upgrade.MaxLevel))
        {
            game.LabPoints += upgrade.Price;
            card.Offer!.Upgrade();
        }

        return upgrade;
    }
}
