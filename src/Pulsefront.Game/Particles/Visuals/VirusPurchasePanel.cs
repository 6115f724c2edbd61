/*
 * Shows a price and whether the player can pay it. UpdateText sets both, and LateTick repeats the
 * call with the stored price, so that the two visuals follow changes in gold.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Particles.Visuals;

/// <summary>The price tag on a dot that a chain is drawn through. While it shows, it follows the player's gold.</summary>
public sealed class VirusPurchasePanel : PanelBase
{
    /// <summary>
    /// Null until the first UpdateText. Null differs from any price, even 0, so that first call
    /// writes the text.
    /// </summary>
    private BigInteger? _price;

    public required Label PurchasePriceText { get; init; }
    public required Node AbleToPurchaseVisual { get; init; }
    public required Node UnableToPurchaseVisual { get; init; }
    public ShortFloatNumberSettings PurchasePriceShortNumberSettings { get; init; }
    public string PriceTextFormat { get; init; } = "{0}";

    public void UpdateText(BigInteger price, bool canPay)
    {
        // The label is formatted again only for a new price, since LateTick comes through here
        // repeatedly.
        if (price != _price)
        {
            _price = price;
            PurchasePriceText.Text = string.Format(PriceTextFormat, price.ToShortNumberName(PurchasePriceShortNumberSettings));
        }
        AbleToPurchaseVisual.SetActive(canPay);
        UnableToPurchaseVisual.SetActive(!canPay);
    }

    protected override void LateTick()
    {
        if (_price is { } price)
        {
            // Gold equal to the price is enough.
            UpdateText(price, PlayersMoney.Instance.GoldenCoinsCount >= price);
        }
    }
}
