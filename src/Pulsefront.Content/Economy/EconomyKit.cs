using Pulsefront.Content.Economy.Boosters;
using Pulsefront.Content.Economy.Tips;
using Pulsefront.Content.Economy.Vault;
using Pulsefront.Game.Items.Bonuses;

namespace Pulsefront.Content.Economy;

/// <summary>What the particles and the windows of a map scene draw their numbers from. It comes first in the scene.</summary>
public sealed class EconomyKit
{
    public EconomyKit(Node scene)
    {
        var node = scene.Child("Economy");
        node.Add(new ItemBonusesController());
        node.Add(new ItemPerksController());
        Vault = new VaultCatalog(node.Child("Vault"));
        Boosters = new BoosterCatalog(node.Child("Boosters"), Vault);
        Tips = new TipKit(node, Vault);
    }

    public VaultCatalog Vault { get; }
    public BoosterCatalog Boosters { get; }
    public TipKit Tips { get; }
}
