/*
 * Builds a map scene's economy on one node, in order of need: the store comes from the item
 * catalog, the boosters take the vault and the items, and the tips take the vault. Keep the vault
 * ahead of the other two.
 */
using Pulsefront.Content.Economy.Boosters;
using Pulsefront.Content.Economy.Tips;
using Pulsefront.Content.Economy.Vault;
using Pulsefront.Content.Items;
using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Content.Economy;

/// <summary>What the particles and the windows of a map scene draw their numbers from. It comes first in the scene.</summary>
public sealed class EconomyKit
{
    public EconomyKit(Node scene)
    {
        var node = scene.Child("Economy");
        node.Add(new ItemBonusesController());
        node.Add(new ItemPerksController());
        ItemsStore = node.Add(Items.NewStore());
        Inventory = node.Add(new ItemsInventory());
        Vault = new VaultCatalog(node.Child("Vault"));
        Boosters = new BoosterCatalog(node.Child("Boosters"), Vault, Items);
        Tips = new TipKit(node, Vault);
    }

    /// <summary>
    /// This initialiser runs before the constructor's body, which already uses the catalog for the
    /// store and the boosters.
    /// </summary>
    public ItemCatalog Items { get; } = new();
    public ItemsStore ItemsStore { get; }
    public ItemsInventory Inventory { get; }
    public VaultCatalog Vault { get; }
    public BoosterCatalog Boosters { get; }
    public TipKit Tips { get; }
}
