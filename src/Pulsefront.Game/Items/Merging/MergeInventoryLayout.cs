using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Merging;

/// <summary>The list of the items that can be merged.</summary>
public sealed class MergeInventoryLayout : ItemsLayoutGroup
{
    public void UnselectAll() => Select(static _ => false);

    /// <summary>Marks the cells of these items, and no others.</summary>
    public void Select(Predicate<ItemBase> isSelected)
    {
        foreach (var slot in SpawnedSlots.OfType<MergeInventoryItemSlot>())
        {
            slot.SetSelected(slot.CurrentItem is { } item && isSelected(item));
        }
    }
}
