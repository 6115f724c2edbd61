using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Items.Cells;

/// <summary>The cell of every item screen. It holds an item and follows its changes, or only shows one as a preview.</summary>
public class ItemSlot : Component, IInteractible
{
    public event Action<ItemBase>? OnClick;

    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    public required ItemSlotView View { get; init; }
    public Button? ClickButton { get; init; }
    public bool IsClickable { get; init; } = true;

    /// <summary>None in an empty cell and in a preview.</summary>
    public ItemBase? CurrentItem { get; private set; }

    public bool IsPreview { get; private set; }
    public bool HasItem => CurrentItem is not null;
    public bool IsActive => Node.IsActive;
    public bool IsActiveInHierarchy => Node.IsActiveInHierarchy;

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void EnableVisual(bool isEnabled) => View.VisualContainer.SetActive(isEnabled);

    public virtual void SetItem(ItemBase? item, bool setAsPreview = false)
    {
        Hold(setAsPreview ? null : item);
        UpdatedVisual(item);
        EnableVisual(true);
        IsPreview = setAsPreview;
    }

    public void UpdatedVisual(ItemBase? item)
    {
        if (item is not null)
        {
            View.Draw(item);
        }
    }

    protected override void Attached() => ClickButton?.Clicked += ClickHandler;

    // Late, so that the marks are right in the frame that gives the cell another item.
    protected override void LateTick() => View.DrawMarks(CurrentItem);

    protected override void Destroyed() => Hold(null);

    private void Hold(ItemBase? item)
    {
        if (CurrentItem is UnconsumableItemBase previous)
        {
            previous.OnEquip -= EquipHandler;
            previous.OnUpgrade -= Redraw;
            previous.OnRefund -= Redraw;
        }
        CurrentItem = item;
        if (item is UnconsumableItemBase next)
        {
            next.OnEquip += EquipHandler;
            next.OnUpgrade += Redraw;
            next.OnRefund += Redraw;
        }
    }

    private void EquipHandler(bool isEquiped) => Redraw();

    private void Redraw() => UpdatedVisual(CurrentItem);

    private void ClickHandler()
    {
        if (Interaction.CanAct && IsClickable && CurrentItem is { } item)
        {
            OnClick?.Invoke(item);
            Interaction.Report(TutorialActionType.clickOnItem);
        }
    }
}
