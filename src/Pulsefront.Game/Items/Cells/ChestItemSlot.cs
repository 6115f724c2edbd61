/*
 * Fills the cell through the base class, then writes the tier in capitals, by invariant rules so
 * that the device's language cannot alter the letters.
 */
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Cells;

/// <summary>A cell that also names its item's tier.</summary>
public sealed class ChestItemSlot : ItemSlot
{
    public Label? TierNameText { get; init; }

    public override void SetItem(ItemBase? item, bool setAsPreview = false)
    {
        base.SetItem(item, setAsPreview);
        if (item is UnconsumableItemBase gear)
        {
            TierNameText?.Text = gear.Tier.ToString().ToUpperInvariant();
        }
    }
}
