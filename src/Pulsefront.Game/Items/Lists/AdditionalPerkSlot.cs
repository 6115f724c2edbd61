/*
 * Fills a row from an item and one of its perks, and passes clicks on its button on to listeners.
 * Init stores the item that ClickHandler later hands to OnClick, so a click before the first Init
 * does nothing.
 */
using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Items.Store;

namespace Pulsefront.Game.Items.Lists;

/// <summary>A row with a perk, in the colour of the tier that brings it.</summary>
public sealed class AdditionalPerkSlot : Component
{
    public event Action<UnconsumableItemBase>? OnClick;

    public Label? DescriptionText { get; init; }
    public Image? TierColorImage { get; init; }
    public Node? LockVisual { get; init; }
    public Button? TierInfoButton { get; init; }
    public Node? TierInfoButtonVisual { get; init; }
    public bool IsClickable { get; init; } = true;

    /// <summary>The item whose tier the row stands for.</summary>
    public UnconsumableItemBase? PerkItem { get; private set; }

    public bool IsActive => Node.IsActive;

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void Init(UnconsumableItemBase item, ItemAdditionalPerkBase perk, bool isLocked)
    {
        PerkItem = item;
        TierColorImage?.Color = ItemsStore.Instance.GetTierColor(item.Tier);
        DescriptionText?.Text = perk.GetDescription();
        LockVisual?.SetActive(isLocked);
        // The info button shows only on locked rows, together with the lock; Init has to set both
        // states each time, or a refilled row would keep those of its last perk.
        TierInfoButtonVisual?.SetActive(isLocked);
    }

    protected override void Attached() => TierInfoButton?.Clicked += ClickHandler;

    private void ClickHandler()
    {
        if (IsClickable && PerkItem is not null)
        {
            OnClick?.Invoke(PerkItem);
        }
    }
}
