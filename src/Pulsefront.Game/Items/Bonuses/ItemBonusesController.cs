namespace Pulsefront.Game.Items.Bonuses;

/// <summary>The summed bonuses of the equipped items.</summary>
public sealed class ItemBonusesController : ItemBonusesBaseController<ItemBonusesController, ItemBonusBase>
{
    public override float DefaultValue => 0;
}
