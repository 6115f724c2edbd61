using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Lists;

/// <summary>Compares each bonus with the same in the tier below, both at their top level.</summary>
public sealed class CraftPreviewBonusLayout : MinLevelNextTierItemBonusesLayout
{
    public override string GetBonusDisplayValue(UnconsumableItemBase item, ItemBonusBase bonus) =>
        bonus.GetDisplayValue(item.MaxLevel);
}
