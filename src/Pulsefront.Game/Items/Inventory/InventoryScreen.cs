/*
 * Wires the inventory's events to the avatar, the cell list and the upgrade and merge panels.
 * After Init, each inventory update rebuilds the cells, a click on a cell opens the upgrade panel,
 * and requests to equip or unequip go on to the avatar. OnSetHasChanges tells listeners such as
 * InventoryScreenButton whether something is unseen. It is raised when a new item comes, shortly
 * after Init if unseen items were loaded, and with false when the visual is disabled.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Merging;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Upgrading;

namespace Pulsefront.Game.Items.Inventory;

/// <summary>The character screen: joins the inventory to the avatar, the list of cells and the item panels.</summary>
public sealed class InventoryScreen : PanelBase, IInteractible
{
    /// <summary>Long enough for the saved items to have been loaded.</summary>
    private const float NewItemsCheckDelay = 0.1f;

    /// <summary>Whether there are items that the player has not seen.</summary>
    public event Action<bool>? OnSetHasChanges;

    public Interaction Interaction { get; } = Interaction.Always();

    public required ItemsLayoutGroup ItemsContainer { get; init; }
    public required ItemUpgradeScreen UpgradeScreen { get; init; }
    public required MergeScreen MergingScreen { get; init; }
    public required PlayerCharacter Character { get; init; }
    public required InventoryCloseButton CloseButton { get; init; }

    /// <summary>An element of the list that is no item.</summary>
    public Node? AddItemButton { get; init; }

    public bool PlaceAddItemButtonAsLast { get; init; }

    public ItemsInventory? Inventory { get; private set; }

    public bool CanUpgradeAnyItem => Inventory?.CanUpgradeAnyItem == true;

    /// <summary>
    /// Empty until Init has run, so the methods that read it need no check of their own.
    /// </summary>
    private IReadOnlyList<UnconsumableItemBase> Items => Inventory?.Items ?? [];

    /// <summary>Before the saved records are loaded, for loading dresses the avatar through these events.</summary>
    public void Init(ItemsInventory inventory)
    {
        Character.Init(inventory);
        Inventory = inventory;
        inventory.OnUpdate += UpdateInventoryVisual;
        inventory.OnAddNewItem += () => SetHasChabges(true);
        ItemsContainer.OnClickOnSlot += (item, _) => UpgradeScreen.Show(item);
        MergingScreen.Init(inventory);
        UpgradeScreen.OnTryEquip += Character.TryEquip;
        UpgradeScreen.OnTryUnequip += Character.TryUnequip;
        UpgradeScreen.OnOpenShop += Hide;
        inventory.OnTryEquipItem += Character.TryEquip;
        inventory.OnTryUnequipItem += Character.TryUnequip;
        CloseButton.OnClick += CloseButtonClickHandler;
        // Loading does not raise OnAddNewItem, so items that were saved as unseen need this
        // separate check.
        Tween.After(NewItemsCheckDelay, AnnounceUnseenItems).TiedTo(this);
    }

    public override void Show()
    {
        // The cells are rebuilt before the panel comes up, from a copy of the current list.
        UpdateInventoryVisual([.. Items]);
        base.Show();
        Character.UpdateAnimations();
    }

    public override void DisableVisual()
    {
        // Disabling the visual counts as having seen the items. The inventory saves when an item
        // reports OnMarkAsOld, and it does not reorder its list then, so this loop can go on.
        foreach (var item in Items.Where(static item => item.IsNew))
        {
            item.SetIsNew(false);
        }
        SetHasChabges(false);
        base.DisableVisual();
    }

    public void UpdateInventoryVisual(UnconsumableItemBase[] items)
    {
        ItemsContainer.Clear();
        ItemsContainer.AddItems(items);
        if (PlaceAddItemButtonAsLast)
        {
            // Moved to the end after the cells are added, for they would otherwise come behind it.
            AddItemButton?.SiblingIndex = int.MaxValue;
        }
    }

    public void SetHasChabges(bool hasChanges) => OnSetHasChanges?.Invoke(hasChanges);

    /// <summary>
    /// While the merge screen is up the cross closes that one and leaves this screen open.
    /// </summary>
    public void CloseButtonClickHandler() => (MergingScreen.IsActive ? MergingScreen : (PanelBase)this).Hide();

    private void AnnounceUnseenItems()
    {
        if (Items.Any(static item => item.IsNew))
        {
            SetHasChabges(true);
        }
    }
}
