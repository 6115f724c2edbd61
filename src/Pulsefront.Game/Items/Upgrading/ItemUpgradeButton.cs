/*
 * Passes clicks on ClickButton on as OnClick and lets its owner set the price, the lock look and
 * the visibility. It knows no item.
 */
using Pulsefront.Game.Foundation.Buttons;

namespace Pulsefront.Game.Items.Upgrading;

/// <summary>Shows the price of an item's next level. Its lock is only a look.</summary>
public sealed class ItemUpgradeButton : Component
{
    public event Action? OnClick;

    public required ButtonAnimation Animation { get; init; }
    public required Button ClickButton { get; init; }
    public required Node Visual { get; init; }
    public required Label PriceText { get; init; }
    public string PriceTextFormat { get; init; } = "<sprite name=\"dna\"> {0}";

    public void SetLocked(bool isLocked) => Animation.SetLocked(isLocked);

    public void SetActive(bool isActive) => Visual.SetActive(isActive);

    public void UpdateVisual(BigInteger currentPrice) => PriceText.Text = string.Format(PriceTextFormat, currentPrice);

    /// <summary>
    /// OnClick is raised whatever SetLocked was last given, so the listener has to judge whether
    /// the upgrade may go ahead.
    /// </summary>
    protected override void Attached() => ClickButton.Clicked += () => OnClick?.Invoke();
}
