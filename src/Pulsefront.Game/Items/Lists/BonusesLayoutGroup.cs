using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Lists;

/// <summary>Lists an item's bonuses, each with its value now and at the next level.</summary>
public class BonusesLayoutGroup : SlotPool<ItemBonusSlot>
{
    public required Node BonusesContainer { get; init; }

    protected override Node Container => BonusesContainer;

    /// <summary>Replaces the rows by this item's.</summary>
    public void Fill(UnconsumableItemBase item)
    {
        Clear();
        AddBonuses(item);
    }

    public void AddBonuses(UnconsumableItemBase item)
    {
        foreach (var bonus in item.Bonuses)
        {
            AddBonus(item, bonus);
        }
    }

    public virtual void AddBonus(UnconsumableItemBase item, ItemBonusBase bonus) => GetFreeSlot().Init(
        bonus.Description,
        bonus.GetDisplayValue(item.CurrentLevel),
        bonus.GetDisplayValue(item.CurrentLevel + 1),
        item.IsMaxLevel);
}
