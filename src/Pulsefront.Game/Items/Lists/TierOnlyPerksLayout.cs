using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Items.Lists;

/// <summary>Lists the perks that an item's tier adds to the tier below.</summary>
public sealed class TierOnlyPerksLayout : AdditionalPerksLayoutGroup
{
    public override void AddPerks(UnconsumableItemBase item)
    {
        Clear();
        if (ItemsStore.Instance.GetPrototype(item, item.Tier - 1) is not { } below)
        {
            return;
        }
        foreach (var perk in item.GetAdditionalPerks().Except(below.GetAdditionalPerks()))
        {
            AddPerk(item, perk, isLocked: true);
        }
    }
}
