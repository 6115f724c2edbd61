using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Items.Inventory;

/// <summary>Leads from the list of items to the chests in the shop.</summary>
public sealed class GetChestInventoryButton : NavigateScroll, IInteractible
{
    public Interaction Interaction { get; } = Interaction.OnlyAny();

    public void ClickHandler()
    {
        if (Interaction.CanAct)
        {
            ShowAndNavigate();
        }
    }
}
