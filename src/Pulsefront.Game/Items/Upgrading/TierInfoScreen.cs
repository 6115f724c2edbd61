/*
 * Sets the player's tier of an item beside another tier. Show takes the player's item and a
 * prototype to compare, and asks ItemsStore for the prototype at the player's tier to fill the
 * first slot and maximum.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Lists;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Items.Upgrading;

/// <summary>Compares the tier of the player's item with a higher one.</summary>
public sealed class TierInfoScreen : PanelBase
{
    public required Label ItemNameText { get; init; }
    public required ItemSlot PrevTierSlot { get; init; }
    public required ItemSlot NextTierSlot { get; init; }
    public required TierInfoItemBonusesLayout BonusesLayout { get; init; }
    public required TierOnlyPerksLayout PerksLayout { get; init; }
    public required Label MaxLevelsText { get; init; }
    public string MaxLevelsTextFormat { get; init; } = "{0} > {1}";

    public void Show(UnconsumableItemBase currentItem, UnconsumableItemBase item)
    {
        Show();
        if (ItemsStore.Instance.GetPrototype(item, currentItem.Tier) is not { } current)
        {
            return;
        }
        // Maximum levels count from 0, so 9 and 19 read as "10 > 20" in the default format.
        MaxLevelsText.Text = string.Format(MaxLevelsTextFormat, current.MaxLevel + 1, item.MaxLevel + 1);
        ItemNameText.Text = item.DisplayName;
        PrevTierSlot.SetItem(current);
        NextTierSlot.SetItem(item);
        // Bonuses are compared with the player's own item, not its prototype, and it is set before
        // Fill needs it.
        BonusesLayout.SetCurrentItem(currentItem);
        BonusesLayout.Fill(item);
        PerksLayout.AddPerks(item);
    }
}
