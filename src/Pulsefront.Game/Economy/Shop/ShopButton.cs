using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Economy.Shop;

/// <summary>A card of the shop, with a fixed price in lab points.</summary>
public abstract class ShopButton : BuyButton
{
    public abstract int Price { get; init; }

    public override bool IsLock => PlayersMoney.Instance.LabPointsCount < Price;

    protected abstract void Buy();

    protected override void Created()
    {
        SetPrice(Price);
        OnBuyClick += Buy;
    }
}
