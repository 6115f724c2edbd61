/*
 * Holds the player's items as a sorted list and mirrors them in one saved string. Adding and
 * loading both pass through Hold, which subscribes to the item's events so that its later changes
 * are saved too. UpdateInventory sorts the list and tells listeners, while UpdateItemsData writes
 * the string. Loading restores the items, asks for the worn ones to be equipped, and then updates
 * the listeners.
 */
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Items.Inventory;

/// <summary>Owns the player's gear, keeps it sorted and saves every change at once.</summary>
public sealed class ItemsInventory : SavableBase<InventorySavingData>
{
    public const string Prefix = "items_inventory";

    /// <summary>
    /// Each sort puts a new list here, so a reference taken from Items earlier does not follow
    /// later changes.
    /// </summary>
    private List<UnconsumableItemBase> _items = [];

    public event Action<UnconsumableItemBase[]>? OnUpdate;
    public event Action? OnAddNewItem;

    /// <summary>Asks the avatar to put on an item that was saved as worn.</summary>
    public event Action<UnconsumableItemBase>? OnTryEquipItem;

    /// <summary>Asks the avatar to take off an item that is about to go.</summary>
    public event Action<UnconsumableItemBase>? OnTryUnequipItem;

    public override string SaveKeyPrefix => Prefix;

    /// <summary>From the highest tier down, then by name.</summary>
    public IReadOnlyList<UnconsumableItemBase> Items => _items;

    public bool IsGivenFirstItem => Data.GivenFirstItem == 1;

    public bool CanUpgradeAnyItem => _items.Exists(static item => item.HasAffordableUpgrade);

    public void AddItem(UnconsumableItemBase? item, bool isNew)
    {
        // Null is a normal input, since a chest may deal no item. An item already held is not
        // added twice.
        if (item is null || _items.Contains(item))
        {
            return;
        }
        Hold(item, isNew);
        UpdateInventory();
        if (isNew)
        {
            OnAddNewItem?.Invoke();
        }
        UpdateItemsData();
    }

    public void AddRandomItem() => AddItem(ItemsStore.Instance.CreateRandomItem<UnconsumableItemBase>(), isNew: true);

    /// <summary>Takes the item off and refunds its levels.</summary>
    public void RemoveItem(UnconsumableItemBase item)
    {
        if (!_items.Contains(item))
        {
            return;
        }
        if (item.IsEquiped)
        {
            // Taken off while still in the list, so the item is still held when the avatar handles
            // the request.
            OnTryUnequipItem?.Invoke(item);
        }
        // Removed before Destroy, so that a save triggered by OnRefund already leaves the item
        // out.
        _items.Remove(item);
        item.Destroy();
        UpdateInventory();
        UpdateItemsData();
    }

    public void TryGiveFirstItem()
    {
        if (!IsGivenFirstItem)
        {
            AddItem(ItemsStore.Instance.CreateFirstGameFreeItem<UnconsumableItemBase>(), isNew: false);
            // The saved flag makes this a one-time gift, even if the item is later removed.
            Data.GivenFirstItem = 1;
        }
    }

    public void UpdateInventory()
    {
        SortItems();
        // Listeners get a copy, so they cannot change the list itself.
        OnUpdate?.Invoke([.. _items]);
    }

    public void UpdateItemsData() => Data.ItemsData = string.Concat(_items.Select(static item => $"{item.GetSaveString()};"));

    public override void OnDataLoadedHandler()
    {
        LoadItemsData();
        UpdateInventory();
    }

    /// <summary>
    /// Tier 2 Axe, tier 3 Bow and tier 3 Ace are sorted as Ace, Bow, Axe. Items equal in tier and
    /// name keep their earlier order.
    /// </summary>
    private void SortItems() =>
        _items = [.. _items.OrderByDescending(static item => item.Tier).ThenBy(static item => item.DisplayName)];

    private void LoadItemsData()
    {
        List<UnconsumableItemBase> worn = [];
        foreach (var saved in SavedItem.ParseAll(Data.ItemsData))
        {
            if (ItemsStore.Instance.CreateItem(saved.ID, saved.Tier) is not { } item)
            {
                Log.Error("ItemsStore failed to create item by loaded data");
                continue;
            }
            // The level is set before Hold subscribes to OnUpgrade, so it cannot trigger a save of
            // a half-loaded list.
            item.SetLevel(saved.Level);
            Hold(item, saved.IsNew);
            if (saved.IsEquiped)
            {
                worn.Add(item);
            }
        }
        // Equipping waits until every record is read, because OnEquip saves the whole list. Done
        // within the loop, a worn first item of three could save a string without the other two.
        worn.ForEach(item => OnTryEquipItem?.Invoke(item));
    }

    private void Hold(UnconsumableItemBase item, bool isNew)
    {
        // Set before the subscriptions below, so that the flag's first value does not cause a
        // save.
        item.SetIsNew(isNew);
        _items.Add(item);
        item.OnUpgrade += UpdateItemsData;
        item.OnEquip += _ => UpdateItemsData();
        item.OnRefund += UpdateItemsData;
        item.OnMarkAsOld += UpdateItemsData;
    }
}
