/*
 * Draws an item in two passes that ItemSlot calls at different times. Draw runs when an item is
 * set or changes, and DrawMarks runs in every late tick. Elements left null are skipped, so one
 * view type serves differently equipped cells.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Items.Cells;

/// <summary>The elements that an item is drawn into. A cell has only those that it needs.</summary>
public sealed record ItemSlotView(Node VisualContainer)
{
    public Image? Icon { get; init; }
    public Image? TierColorImage { get; init; }
    public Label? LevelText { get; init; }
    public LocalisedString LevelTextFormatKey { get; init; } = "CharItem.LvlCur";
    public Label? NameText { get; init; }
    public string NameTextFormat { get; init; } = "{0}";
    public Node? EquipedIcon { get; init; }
    public Node? NewItemIcon { get; init; }
    public Node? CanUpgradeIcon { get; init; }

    public void Draw(ItemBase item)
    {
        Icon?.Sprite = item.Visual.InventoryIcon;
        NameText?.Text = string.Format(NameTextFormat, item.DisplayName);
        if (item is UnconsumableItemBase gear)
        {
            // CurrentLevel counts from 0, so an item at level 0 is shown as level 1.
            LevelText?.Text = LevelTextFormatKey.Format(gear.CurrentLevel + 1);
            TierColorImage?.Color = ItemsStore.Instance.GetTierColor(gear.Tier);
            EquipedIcon?.SetActive(gear.IsEquiped);
        }
        else
        {
            TierColorImage?.Color = item.Visual.DisplayColor;
        }
    }

    public void DrawMarks(ItemBase? held)
    {
        // Null matches neither pattern, so an empty cell or a preview, which holds no item, has
        // both marks off.
        NewItemIcon?.SetActive(held is { IsNew: true });
        CanUpgradeIcon?.SetActive(held is UnconsumableItemBase { HasAffordableUpgrade: true });
    }
}
