/*
 * Keeps one part's item, cell and visual in step. TryEquip and TryUnequip return false and change
 * nothing when the item is not theirs, which lets PlayerCharacter offer an item to each part in
 * turn. ShowLook replaces only the visual, so CharacterMirror can dress a figure without equipping
 * anything.
 */
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Avatar;

/// <summary>One part of the avatar: what it wears, how that looks, and the cell beside it.</summary>
public sealed class PlayerEquipment
{
    public required CharacterPart Part { get; init; }
    public required Node Holder { get; init; }
    public ItemSlot? EquipmentSlot { get; set; }
    public EquipmentTemplate? DefaultVisualTemplate { get; init; }
    public required string EquipedAnimBoolName { get; init; }
    public required string EquipAnimTriggerName { get; init; }
    public string UnequipAnimTriggerName { get; init; } = "";

    public UnconsumableItemBase? CurrentlyEquiped { get; private set; }
    public CharacterEquipmentVisual? CurrentVisual { get; private set; }

    /// <summary>
    /// A null item gives a null part, which equals no Part, so the result is false.
    /// </summary>
    public bool CanEquipItem(UnconsumableItemBase? item) => item?.EquipedVisualTemplate.Part == Part;

    public bool TryEquip(UnconsumableItemBase item)
    {
        if (!CanEquipItem(item))
        {
            return false;
        }
        // The old item is released before the new one is equipped, so putting on the same item
        // again still ends with it equipped.
        CurrentlyEquiped?.Unequip();
        CurrentlyEquiped = item;
        item.Equip();
        EquipmentSlot?.SetItem(item);
        ShowLook(item.EquipedVisualTemplate);
        return true;
    }

    public bool TryUnequip(UnconsumableItemBase item)
    {
        if (CurrentlyEquiped != item)
        {
            return false;
        }
        item.Unequip();
        CurrentlyEquiped = null;
        ShowBare();
        return true;
    }

    public void ShowBare()
    {
        // SetItem switches the cell's visual on even for null, so hiding it has to come second.
        EquipmentSlot?.SetItem(null);
        EquipmentSlot?.EnableVisual(false);
        ShowLook(DefaultVisualTemplate);
    }

    /// <summary>Changes the look alone.</summary>
    public void ShowLook(EquipmentTemplate? template)
    {
        CurrentVisual?.Node.Destroy();
        CurrentVisual = template is null ? null : Holder.Instantiate(template.Build);
    }
}
