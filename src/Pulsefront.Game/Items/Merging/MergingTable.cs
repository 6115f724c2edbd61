using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Merging;

/// <summary>The cells on which equal items are gathered. While any holds an item, the first does and sets the kind.</summary>
internal sealed class MergingTable(IReadOnlyList<MergeTableItemSlot> slots)
{
    /// <summary>In the order of the cells; previews are not among them.</summary>
    public List<UnconsumableItemBase> Items => [.. slots.Select(static slot => slot.CurrentItem).OfType<UnconsumableItemBase>()];


    public bool IsFull => slots.Count > 0 && GetFreeSlotOnMergingTable() is null;

    public MergeTableItemSlot? GetFreeSlotOnMergingTable() => slots.FirstOrDefault(static slot => !slot.HasItem);

    public MergeTableItemSlot? GetTableSlotWithItem(ItemBase item) => slots.FirstOrDefault(slot => slot.CurrentItem == item);

    /// <summary>Fills the first cells with the items, and the rest with a preview of them.</summary>
    public void Lay(IReadOnlyList<UnconsumableItemBase> items)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].SetItem(items[i < items.Count ? i : 0], setAsPreview: i >= items.Count);
        }
    }

    public void Clear()
    {
        foreach (var slot in slots)
        {
            slot.SetItem(null);
            slot.EnableVisual(false);
        }
    }
}
