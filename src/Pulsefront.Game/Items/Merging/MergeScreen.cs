/*
 * Runs merging from the choice of items to the change in the inventory. Clicks on the list or the
 * table alter the MergingTable, and ShowTable then brings the visuals and marks into line with it.
 * Once every cell holds an item, CreateNextTierItem makes the result and starts the craft
 * animation, whose callback swaps the used items for the new one. CraftAutomatically fills the
 * table itself and then takes the same path. Init must come before use, as it supplies the
 * inventory and connects the clicks.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Crafting;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Items.Merging;

/// <summary>Turns a table full of equal items into one item of the next tier.</summary>
public sealed class MergeScreen : PanelBase
{
    /// <summary>An automatic merge has found nothing to merge.</summary>
    public event Action? OnFailAutoCraft;

    public required MergeInventoryLayout AllItemsLayout { get; init; }
    public required IReadOnlyList<MergeTableItemSlot> MergingTableSlots { get; init; }
    public required Node EmptyMergingTableVisual { get; init; }
    public required Node NotEmptyMergingTableVisual { get; init; }
    public required Node MergeButtonVisual { get; init; }
    public Button? MergeButton { get; init; }
    public Button? AutoMergeButton { get; init; }
    public required CraftAnimationScreen CraftScreen { get; init; }
    public required CraftItemPreview CraftingItemPreview { get; init; }

    public ItemsInventory? AllItemsInventory { get; private set; }
    /// <summary>
    /// The number of cells is the price of a merge: with three cells, three equal items make one.
    /// </summary>
    public int RequiredCountToCraft => MergingTableSlots.Count;

    /// <summary>From the click to the end of the craft animation. No input is taken meanwhile.</summary>
    public bool IsMerging { get; private set; }

    /// <summary>
    /// Created on first use, because the cells arrive through an init property.
    /// </summary>
    private MergingTable Table => field ??= new MergingTable(MergingTableSlots);
    private IReadOnlyList<UnconsumableItemBase> AllItems => AllItemsInventory?.Items ?? [];

    public static bool IsItemHaveBiggerTier(UnconsumableItemBase item) => NextTierOf(item) is not null;

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again, and one click on a list cell
    /// would be handled twice.
    /// </summary>
    public void Init(ItemsInventory inventory)
    {
        AllItemsInventory = inventory;
        inventory.OnUpdate += UpdateInventoryHandler;
        AllItemsLayout.OnClickOnSlot += ClickOnInventoryItemHandler;
        foreach (var slot in MergingTableSlots)
        {
            slot.OnClick += item => ClickOnMergingTableSlotHandler(slot, item);
        }
        MergeButton?.Clicked += ClickMergeHandler;
        AutoMergeButton?.Clicked += CraftAutomatically;
    }

    public override void Show()
    {
        base.Show();
        // During a merge the table and the craft screen stay as they are, since the animation's
        // callback still has to finish the work.
        if (!IsMerging)
        {
            UpdateItemsLayout();
            ClearMergingTable();
            CraftScreen.Hide();
        }
    }

    public bool HasItemOnTable(ItemBase item) => Table.GetTableSlotWithItem(item) is not null;

    public int GetCountOfItemsOnMergingTable() => Table.Items.Count;

    /// <summary>
    /// Equal means the same ID and tier, whatever the level; the item itself is included if the
    /// inventory holds it.
    /// </summary>
    public List<UnconsumableItemBase> GetSameItems(UnconsumableItemBase item) => [.. AllItems.Where(item.IsSameKindAs)];

    public void UnSelectInventorySlotWithItem(ItemBase item) =>
        (AllItemsLayout.GetSlotWithItem(item) as MergeInventoryItemSlot)?.SetSelected(false);

    public void ClickMergeHandler()
    {
        if (!IsMerging && Table.IsFull)
        {
            CreateNextTierItem();
        }
    }

    /// <summary>Merges the first group of equal items that is large enough.</summary>
    public void CraftAutomatically()
    {
        if (IsMerging)
        {
            return;
        }
        // Evaluated lazily, so the search stops at the first group that fits. With three cells,
        // two equal hats and then four equal coats, the coats are found.
        var groups = AllItems.Where(IsItemHaveBiggerTier).Select(GetSameItems);
        if (groups.FirstOrDefault(group => group.Count >= RequiredCountToCraft) is not { } found)
        {
            FailAutoCraftHandler();
            return;
        }
        ClearMergingTable();
        // Lay uses only as many items as there are cells, so the fourth of four coats stays out of
        // the merge.
        Table.Lay(found);
        ClickMergeHandler();
    }

    private static UnconsumableItemBase? NextTierOf(UnconsumableItemBase item) =>
        ItemsStore.Instance.GetPrototype(item, item.Tier + 1);

    private void FailAutoCraftHandler() => OnFailAutoCraft?.Invoke();

    private void UpdateInventoryHandler(UnconsumableItemBase[] items)
    {
        if (IsActive)
        {
            // A hidden screen skips this, as Show rebuilds the list anyway.
            UpdateItemsLayout();
        }
    }

    private void UpdateItemsLayout()
    {
        AllItemsLayout.Clear();
        AllItemsLayout.AddItems([.. AllItems.Where(IsItemHaveBiggerTier)]);
        AllItemsLayout.Select(HasItemOnTable);
    }

    private void ClickOnInventoryItemHandler(ItemBase item, ItemSlot slot)
    {
        if (IsMerging || item is not UnconsumableItemBase gear)
        {
            return;
        }
        if (HasItemOnTable(gear))
        {
            ClickOnInventoryItemThatOnTableHandler(gear);
        }
        else
        {
            SetNextTableSlotItem(gear);
        }
        ShowTable();
    }

    private void ClickOnInventoryItemThatOnTableHandler(UnconsumableItemBase item)
    {
        // The remaining items are laid anew from the first cell, which closes the gap and keeps
        // that cell filled. Taking A from A, B leaves B first and previews of B behind it. Lay
        // reads the first item for its previews, so an empty rest goes to Clear instead.
        if (Table.Items.FindAll(other => other != item) is [_, ..] rest)
        {
            Table.Lay(rest);
        }
        else
        {
            Table.Clear();
        }
    }

    private void SetNextTableSlotItem(UnconsumableItemBase item)
    {
        if (Table.Items is not [var first, ..])
        {
            StartCraftingHandler(item);
        }
        else if (item.IsSameKindAs(first))
        {
            // A full table has no free cell, and the click changes nothing; neither does an item
            // of another kind.
            Table.GetFreeSlotOnMergingTable()?.SetItem(item);
        }
    }

    private void StartCraftingHandler(UnconsumableItemBase firstItem)
    {
        if (NextTierOf(firstItem) is { } nextTier)
        {
            CraftingItemPreview.Show(nextTier);
            Table.Lay([firstItem]);
        }
    }

    /// <summary>The first cell calls the whole merge off; any other leaves a gap.</summary>
    private void ClickOnMergingTableSlotHandler(MergeTableItemSlot slot, ItemBase item)
    {
        if (IsMerging)
        {
            return;
        }
        // The first cell sets the kind for the others, so it can't be left empty while they hold
        // items.
        if (slot == MergingTableSlots[0])
        {
            Table.Clear();
        }
        else
        {
            slot.SetItem(item, setAsPreview: true);
        }
        ShowTable();
    }

    private void CreateNextTierItem()
    {
        // Items builds a new list on each read, so this one outlasts the clearing of the table.
        var usedItems = Table.Items;
        var crafted = ItemsStore.Instance.CreateItem(usedItems[0].ID, (int)usedItems[0].Tier + 1);
        // Leaving before IsMerging is set keeps the table as it was and the screen open to input.
        if (crafted is null || AllItemsInventory is not { } inventory)
        {
            return;
        }
        IsMerging = true;
        // The used items stay in the inventory until this callback runs; with three cells it then
        // adds one item and removes three.
        CraftScreen.Show(crafted, usedItems, () =>
        {
            IsMerging = false;
            inventory.AddItem(crafted, isNew: true);
            usedItems.ForEach(inventory.RemoveItem);
            ClearMergingTable();
        });
    }

    private void ClearMergingTable()
    {
        Table.Clear();
        ShowTable();
    }

    /// <summary>
    /// Call it after a change to the table. Previews don't count as items, so the merge button
    /// appears only when real ones fill all cells.
    /// </summary>
    private void ShowTable()
    {
        var isEmpty = GetCountOfItemsOnMergingTable() == 0;
        EmptyMergingTableVisual.SetActive(isEmpty);
        NotEmptyMergingTableVisual.SetActive(!isEmpty);
        MergeButtonVisual.SetActive(Table.IsFull);
        AllItemsLayout.Select(HasItemOnTable);
    }
}
