namespace Pulsefront.Game.Items.Bonuses;

/// <summary>The perks of the equipped items. Two perks of one kind add up; they do not multiply.</summary>
public sealed class ItemPerksController : ItemBonusesBaseController<ItemPerksController, ItemAdditionalPerkBase>
{
    public override float DefaultValue => 1;
}
