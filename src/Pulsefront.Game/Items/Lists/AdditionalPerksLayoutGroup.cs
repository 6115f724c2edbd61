/*
 * Turns an item's perks into rows and gathers the clicks of all rows into one event. AddPerks
 * empties the list and calls AddPerk for each perk; subclasses override it to choose other perks
 * and lock states.
 */
using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Lists;

/// <summary>Lists the perks that an item has.</summary>
public class AdditionalPerksLayoutGroup : SlotPool<AdditionalPerkSlot>
{
    public event Action<UnconsumableItemBase>? OnClickOnSlot;

    public required Node PerksContainer { get; init; }

    protected override Node Container => PerksContainer;

    /// <summary>Replaces the rows.</summary>
    public virtual void AddPerks(UnconsumableItemBase item)
    {
        Clear();
        item.GetAdditionalPerks().ForEach(perk => AddPerk(item, perk, isLocked: false));
    }

    /// <summary>
    /// Adds to the rows already there, so a caller that wants a fresh list calls Clear first.
    /// </summary>
    public void AddPerk(UnconsumableItemBase item, ItemAdditionalPerkBase perk, bool isLocked) =>
        GetFreeSlot().Init(item, perk, isLocked);

    protected override void SlotSpawned(AdditionalPerkSlot slot) => slot.OnClick += item => OnClickOnSlot?.Invoke(item);
}
