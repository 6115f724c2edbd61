/*
 * Reads its name, multiplier and duration from the item's one original instance, and runs Activate
 * whenever that instance reports being consumed.
 */
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Economy.Boosters;

/// <summary>The booster that a profit-boost item starts when it is consumed.</summary>
public sealed class GiftBooster : Booster
{
    public required ProfitBoostItemSettings ProfitBoostItemSettings { get; init; }

    public ProfitBoostItem BoostItem => ProfitBoostItemSettings.ItemOriginalInstance;

    public override string Name => BoostItem.BoosterName;
    public override float BoostValue => BoostItem.BoostValue;
    public override float Duration => BoostItem.Duration;

    protected override void Created()
    {
        base.Created();
        BoostItem.OnConsume += Activate;
    }

    /// <summary>
    /// The item belongs to the settings and not to this component; without this step it would go on
    /// calling a destroyed booster.
    /// </summary>
    protected override void Destroyed() => BoostItem.OnConsume -= Activate;
}
