using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Game.Items.Inventory;

/// <summary>Opens the character screen. Its badge shows while an item is unseen or can be upgraded.</summary>
public sealed class InventoryScreenButton : PanelButton, IInteractible
{
    private bool _hasChanges;

    public Interaction Interaction { get; } = Interaction.Own(TutorialActionType.openCharacterScreen);

    public required InventoryScreen Inventory
    {
        get;
        // Not when the button is created: it may stay hidden until long after the first item has come.
        init => (field = value).OnSetHasChanges += SetHasChanges;
    }

    public required Node HasChangesIcon { get; init; }

    public void SetHasChanges(bool hasChanges) => _hasChanges = hasChanges;

    protected override void OnClickHandler()
    {
        if (Interaction.CanAct)
        {
            Inventory.Show();
            Interaction.Report(TutorialActionType.openCharacterScreen);
        }
    }

    protected override void LateTick() => HasChangesIcon.SetActive(_hasChanges || Inventory.CanUpgradeAnyItem);
}
