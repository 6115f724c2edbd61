/*
 * Turns a click on the cross into OnClick while its Interaction allows it; InventoryScreen listens
 * and picks the panel to hide.
 */
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Items.Inventory;

/// <summary>The character screen's cross.</summary>
public sealed class InventoryCloseButton : Component, IInteractible
{
    public event Action? OnClick;

    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    public required Button CloseBtn { get; init; }

    protected override void Attached() => CloseBtn.Clicked += ClickHandler;

    private void ClickHandler()
    {
        if (Interaction.CanAct)
        {
            // Reported first, so the tutorial action is sent before listeners hide a panel.
            Interaction.Report(TutorialActionType.closeCharacterScreen);
            OnClick?.Invoke();
        }
    }
}
