/*
 * Fills one chest's card and keeps its price, so that each late tick can compare it with the
 * player's lab points. ItemsChestBase calls Setup from Created. The lock here is a matter of
 * looks, and the chest's own Open checks the price as it spends.
 */
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Items.Chests;

/// <summary>A chest's card in the shop. Its buy control looks locked while the lab points are short.</summary>
public sealed class ItemChestVisual : Component
{
    private int _price;

    public Label? NameText { get; init; }
    public string NameTextFormat { get; init; } = "{0}";
    public Label? DescriptionText { get; init; }
    public string DescriptionTextFormat { get; init; } = "{0}";
    public Label? PriceText { get; init; }
    public string PriceTextFormat { get; init; } = "{0}";
    public Image? IconImage { get; init; }
    public required ButtonAnimation BuyButtonAnimation { get; init; }

    public void Setup(ItemChestSettings settings)
    {
        _price = settings.Price;
        NameText?.Text = string.Format(NameTextFormat, settings.Name);
        DescriptionText?.Text = string.Format(DescriptionTextFormat, settings.Description);
        PriceText?.Text = string.Format(PriceTextFormat, settings.Price);
        IconImage?.Sprite = settings.Icon;
    }

    /// <summary>
    /// With a price of 30, 29 points lock the control and exactly 30 unlock it.
    /// </summary>
    protected override void LateTick() => BuyButtonAnimation.SetLocked(PlayersMoney.Instance.LabPointsCount < _price);
}
