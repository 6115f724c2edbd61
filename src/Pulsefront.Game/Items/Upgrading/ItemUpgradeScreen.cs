/*
 * Runs the panel for one piece of gear, kept in CurrentItem. Show stores the item, and
 * UpdateVisual redraws the slot, level, bonuses and buttons from it. Clicks arrive through the
 * handlers wired in Attached: equip, refund and tier requests go through Request, which hands the
 * item on and then redraws, while an upgrade is left to the item's own TryUpgrade. A refund or a
 * gain of lab points also redraws.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Cells;
using Pulsefront.Game.Items.Lists;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Upgrading;

/// <summary>Shows one item with its bonuses and perks, and upgrades, equips or refunds it.</summary>
public sealed class ItemUpgradeScreen : PanelBase, IInteractible
{
    public event Action<UnconsumableItemBase>? OnTryEquip;
    public event Action<UnconsumableItemBase>? OnTryUnequip;
    public event Action? OnUpgrade;
    public event Action? OnOpenShop;

    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    public required ItemSlot Slot { get; init; }
    public required Label FullLevelText { get; init; }
    public LocalisedString FullLevelTextFormatKey { get; init; } = "CharItem.LevelCurMax";
    public required ItemUpgradeButton UpgradeButton { get; init; }
    public required EquipButton EquipButton { get; init; }
    public required Button RefundButton { get; init; }
    public required Node RefundButtonVisual { get; init; }
    public required BonusesLayoutGroup BonusesLayout { get; init; }
    public required AllTiersPerksLayout AdditionalPerksLayout { get; init; }
    public required RefundScreen ItemRefundScreen { get; init; }
    public required TierInfoScreen TierInfo { get; init; }

    public UnconsumableItemBase? CurrentItem { get; private set; }

    public void Show(ItemBase? item)
    {
        // Null and consumables are ignored, which leaves the panel and CurrentItem as they were.
        if (item is UnconsumableItemBase gear)
        {
            CurrentItem = gear;
            AdditionalPerksLayout.AddPerks(gear);
            // The panel opens before the redraw, because UpdateVisual returns early while it is
            // inactive.
            Show();
            UpdateVisual();
        }
    }

    public void UpdateVisual()
    {
        if (CurrentItem is not { } item || !IsActive)
        {
            return;
        }
        Slot.SetItem(item);
        // Levels count from 0 in the item and from 1 on screen: level 4 of 9 is passed on as 5 of
        // 10.
        FullLevelText.Text = FullLevelTextFormatKey.Format(item.CurrentLevel + 1, item.MaxLevel + 1);
        BonusesLayout.Fill(item);
        UpgradeButton.SetActive(!item.IsMaxLevel);
        UpgradeButton.SetLocked(!item.IsCanUpgrade);
        UpgradeButton.UpdateVisual(item.GetUpgradePrice());
        RefundButtonVisual.SetActive(item.CurrentLevel > 0);
        EquipButton.SetLocked(item.IsEquiped);
    }

    public void UpgradeClickHandler()
    {
        // A missing item gives null, which is not true, so OnUpgrade is raised just for an upgrade
        // that went through. The item also receives the way to the shop.
        if (CurrentItem?.TryUpgrade(OnOpenShopHandler) == true)
        {
            UpdateVisual();
            OnUpgrade?.Invoke();
        }
    }

    public void EquipClickHandler(bool isTutorialClick)
    {
        // Listeners get the item before the tutorial's click closes the panel.
        Request(OnTryEquip);
        if (isTutorialClick)
        {
            Hide();
        }
    }

    public void UnequipClickHandler() => Request(OnTryUnequip);

    public void RefundClickHandler() => Request(ItemRefundScreen.Show);

    public void OnOpenShopHandler()
    {
        // The tutorial keeps the shop shut, and its target must not vanish with this panel.
        if (Interaction.CanAct)
        {
            Hide();
            OnOpenShop?.Invoke();
        }
    }

    protected override void Attached()
    {
        UpgradeButton.OnClick += UpgradeClickHandler;
        EquipButton.OnClick += EquipClickHandler;
        RefundButton.Clicked += RefundClickHandler;
        ItemRefundScreen.OnRefund += UpdateVisual;
        // CurrentItem is read at the click, not at the wiring, so the comparison follows the item
        // now shown.
        AdditionalPerksLayout.OnClickOnSlot += otherTier => Request(item => TierInfo.Show(item, otherTier));
    }

    protected override void Started() => PlayersMoney.Instance.OnAddLabPoints += _ => UpdateVisual();

    private void Request(Action<UnconsumableItemBase>? action)
    {
        if (CurrentItem is not null)
        {
            // The redraw follows the action, so that what a listener changes at once, such as
            // IsEquiped, is seen.
            action?.Invoke(CurrentItem);
            UpdateVisual();
        }
    }
}
