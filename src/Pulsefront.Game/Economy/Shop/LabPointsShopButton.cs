/*
 * Pays a fixed award of lab points through a flight module and prints that award on the card.
 * Subclasses decide when to pay.
 */
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Economy.Shop;

/// <summary>A card that hands out lab points.</summary>
public abstract class LabPointsShopButton : ShopButton
{
    public int Award { get; init; } = 15;
    public required Label TxtAward { get; init; }
    public required LocalisedString FormatAward { get; init; }
    public required FlyMoneyModule FlyMoneyModule { get; init; }

    public void GenerateLabPoints() => GenerateLabPoints(FlyMoneyModule);

    /// <summary>
    /// Lets a card with a second button pay through that button's module.
    /// </summary>
    public void GenerateLabPoints(FlyMoneyModule flyMoneyModule) => flyMoneyModule.Pay(CurrencyType.lab_points, Award);

    protected override void Created()
    {
        base.Created();
        // Written once, which is enough because Award cannot change after construction.
        TxtAward.Text = FormatAward.Format(Award.ToShortNumberName());
    }
}
