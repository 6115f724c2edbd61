/*
 * Fills pooled cells with items and passes their clicks on together with the cell. Removing an
 * item only switches its cell off, which returns it to the pool for GetFreeSlot.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Cells;

/// <summary>A list of item cells, in the order in which the items are added.</summary>
public class ItemsLayoutGroup : SlotPool<ItemSlot>, IInteractible
{
    public event Action<ItemBase, ItemSlot>? OnClickOnSlot;

    public Interaction Interaction { get; } = Interaction.Always();

    public required Node SlotsContainer { get; init; }

    protected override Node Container => SlotsContainer;

    /// <summary>
    /// The first cell that is off is used: with the second of three removed, the next item takes
    /// second place.
    /// </summary>
    public virtual void AddItem(ItemBase item) => GetFreeSlot().SetItem(item);

    public virtual void AddItems(IReadOnlyList<ItemBase>? items)
    {
        foreach (var item in items ?? [])
        {
            AddItem(item);
        }
    }

    public void RemoveItem(ItemBase item) => SpawnedSlots.FirstOrDefault(slot => slot.CurrentItem == item)?.SetActive(false);

    /// <summary>
    /// A cell switched off still holds its last item, hence the check for IsActive.
    /// </summary>
    public ItemSlot? GetSlotWithItem(ItemBase item) =>
        SpawnedSlots.FirstOrDefault(slot => slot.IsActive && slot.CurrentItem == item);

    public int GetItemsCount() => SpawnedSlots.Count(static slot => slot.IsActive);

    protected override void SlotSpawned(ItemSlot slot)
    {
        // Subscribed once when the cell is made, so reuse adds no second handler.
        slot.OnClick += item => OnClickOnSlot?.Invoke(item, slot);
        Interaction.ReportCreated(slot);
    }
}
