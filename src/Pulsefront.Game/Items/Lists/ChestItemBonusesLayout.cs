using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Lists;

/// <summary>Lists each bonus as one line, with the value that it has now.</summary>
public sealed class ChestItemBonusesLayout : BonusesLayoutGroup
{
    public string BonusesDescriptionsFormat { get; init; } = "{0} {1}";

    public override void AddBonus(UnconsumableItemBase item, ItemBonusBase bonus) => GetFreeSlot().Init(
        string.Format(BonusesDescriptionsFormat, bonus.Description, bonus.GetDisplayValue(item.CurrentLevel)),
        "", "", isMaxLevel: false);
}
