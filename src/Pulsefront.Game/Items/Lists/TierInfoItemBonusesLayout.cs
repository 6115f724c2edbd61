using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Lists;

/// <summary>Compares each bonus with the same in the tier of the player's own item, both at their top level.</summary>
public sealed class TierInfoItemBonusesLayout : MinLevelNextTierItemBonusesLayout
{
    private UnconsumableItemBase? _currentItem;

    public void SetCurrentItem(UnconsumableItemBase currentItem) => _currentItem = currentItem;

    public override void AddBonus(UnconsumableItemBase item, ItemBonusBase bonus) =>
        Compare(item, bonus, (_currentItem ?? item).Tier);

    public override string GetBonusDisplayValue(UnconsumableItemBase item, ItemBonusBase bonus) =>
        bonus.GetDisplayValue(item.MaxLevel);
}
