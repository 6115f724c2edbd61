using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Items.Lists;

/// <summary>Compares each bonus with the same in the tier below, both at their first level.</summary>
public class MinLevelNextTierItemBonusesLayout : BonusesLayoutGroup
{
    public static ItemBonusBase? GetItemBonusOfType(UnconsumableItemBase item, ItemBonusBase bonus) =>
        item.Bonuses.FirstOrDefault(other => other.GetType() == bonus.GetType());

    public override void AddBonus(UnconsumableItemBase item, ItemBonusBase bonus) => Compare(item, bonus, item.Tier - 1);

    public virtual string GetBonusDisplayValue(UnconsumableItemBase item, ItemBonusBase bonus) => bonus.GetDisplayValue(0);

    /// <summary>Without the other tier there is no row; without the bonus in it, the row shows one value.</summary>
    protected void Compare(UnconsumableItemBase item, ItemBonusBase bonus, ItemTier otherTier)
    {
        if (ItemsStore.Instance.GetPrototype(item, otherTier) is not { } other)
        {
            return;
        }
        var after = GetBonusDisplayValue(item, bonus);
        var before = GetItemBonusOfType(other, bonus) is { } same ? GetBonusDisplayValue(other, same) : null;
        GetFreeSlot().Init(bonus.Description, before ?? after, after, isMaxLevel: before is null);
    }
}
