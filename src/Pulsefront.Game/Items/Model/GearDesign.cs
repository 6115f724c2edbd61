using Pulsefront.Game.Items.Avatar;
using Pulsefront.Game.Items.Bonuses;

namespace Pulsefront.Game.Items.Model;

/// <summary>All that a designer decides about one tier of a piece of gear.</summary>
public sealed record GearDesign(
    int ID, ItemTier Tier, int MaxLevel, ItemVisualSettings Visual, EquipmentTemplate EquipedVisualTemplate)
{
    public IReadOnlyList<ItemBonusBase> Bonuses { get; init; } = [];
    public IReadOnlyList<ItemAdditionalPerkBase> AdditionalPerks { get; init; } = [];
}
