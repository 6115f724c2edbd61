/*
 * Puts three boosters on one node and then a controller over them; the vault must exist first,
 * because the in-game booster takes its Remote and Peak upgrades.
 */
using Pulsefront.Content.Economy.Vault;
using Pulsefront.Content.Items;
using Pulsefront.Game.Economy.Boosters;

namespace Pulsefront.Content.Economy.Boosters;

/// <summary>The game's boosters.</summary>
public sealed class BoosterCatalog
{
    public BoosterCatalog(Node node, VaultCatalog vault, ItemCatalog items)
    {
        InGame = node.Add(new BoosterInGame
        {
            SaveName = "booster_in_game",
            BoosterName = "BoosterName.ProfitBooster",
            VaultRemoteUpgrade = vault.Remote,
            VaultPeakUpgrade = vault.Peak,
        });
        // The duration comes to 20 * 60 = 1200.
        InStore = node.Add(new BoosterInStore(duration: 20 * 60)
        {
            SaveName = "booster_in_store",
            BoosterName = "BoosterName.ProfitBooster_2",
        });
        var gift = node.Add(new GiftBooster { SaveName = "booster_gift", ProfitBoostItemSettings = items.ProfitBoost });
        // Added last, as its list needs all three boosters. The gift booster has no property and
        // is reached through this list.
        Controller = node.Add(new BoosterController { Boosters = [InGame, InStore, gift] });
    }

    public BoosterInGame InGame { get; }
    public BoosterInStore InStore { get; }
    public BoosterController Controller { get; }
}
