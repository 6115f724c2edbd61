using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Items.Lists;

/// <summary>Lists each perk of an item at the first tier that has it. Those of higher tiers are locked.</summary>
public sealed class AllTiersPerksLayout : AdditionalPerksLayoutGroup
{
    public override void AddPerks(UnconsumableItemBase item)
    {
        Clear();
        HashSet<ItemAdditionalPerkBase> listed = new(ReferenceEqualityComparer.Instance);
        foreach (var prototype in ItemsStore.Instance.GetAllItemTiersTemplates(item.ID))
        {
            foreach (var perk in prototype.GetAdditionalPerks().Where(listed.Add))
            {
                AddPerk(prototype, perk, isLocked: prototype.Tier > item.Tier);
            }
        }
    }
}
