/*
 * Previews and carries out a refund. Show fills the panel and remembers the item in RefundItem; a
 * click then refunds that same item, hides the panel and raises OnRefund, on which the upgrade
 * screen redraws.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Items.Upgrading;

/// <summary>Offers to take an item back to its first level, for all the lab points spent on it.</summary>
public sealed class RefundScreen : PanelBase
{
    public event Action? OnRefund;

    public required Label RefundItemNameText { get; init; }
    public required Label RefundLabPointsText { get; init; }
    public string RefundLabPointsTextFormat { get; init; } = "x{0}";
    public required ItemSlot CurrentItemSlot { get; init; }

    /// <summary>The item as it will be.</summary>
    public required ItemSlot RefundItemSlot { get; init; }

    public required Button RefundButton { get; init; }

    public UnconsumableItemBase? RefundItem { get; private set; }

    public void Show(UnconsumableItemBase refundItem)
    {
        Show();
        RefundItemNameText.Text = refundItem.DisplayName;
        RefundLabPointsText.Text = string.Format(RefundLabPointsTextFormat, refundItem.RefundLabPointsCount);
        CurrentItemSlot.SetItem(refundItem);
        // The preview is the store's own prototype of the same ID and tier, not a copy, or null if
        // the store has no such pair.
        RefundItemSlot.SetItem(ItemsStore.Instance.GetPrototype(refundItem, refundItem.Tier));
        RefundItem = refundItem;
    }

    public void RefundClickHandler()
    {
        if (RefundItem is not null)
        {
            // The refund comes before OnRefund, so that listeners read the item's new level.
            RefundItem.Refund();
            Hide();
            OnRefund?.Invoke();
        }
    }

    protected override void Attached() => RefundButton.Clicked += RefundClickHandler;
}
