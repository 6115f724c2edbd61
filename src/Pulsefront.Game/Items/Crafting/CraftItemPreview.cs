/*
 * Fills the cell, the bonuses and the perks from one item, and then brings the panel up.
 * CraftAnimationItemPreview overrides Show to set its level text first, and must call this version
 * for the rest to appear.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Lists;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Crafting;

/// <summary>Presents an item with its bonuses and perks.</summary>
public class CraftItemPreview : PanelBase
{
    public required ItemSlot Slot { get; init; }
    public required BonusesLayoutGroup BonusesLayout { get; init; }
    public required AdditionalPerksLayoutGroup PerksLayout { get; init; }

    public ItemSlot ItemSlot => Slot;

    public virtual void Show(UnconsumableItemBase craftedItem)
    {
        Slot.SetItem(craftedItem);
        BonusesLayout.Fill(craftedItem);
        PerksLayout.AddPerks(craftedItem);
        Show();
    }
}
