using Pulsefront.Game.Economy.Shop;

namespace Pulsefront.Game.Foundation.Buttons;

/// <summary>A button priced in lab points, from which a player who cannot pay may go on to the shop.</summary>
public abstract class BuyButtonByLabPoints : BuyButton
{
    public event Action? OnOpenShop;

    protected override void NotEnoughMoneyMessage() => NotEnoughLabPointsScreen.Instance.Show(() => OnOpenShop?.Invoke());
}
