using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.WorldMap.Hud;

/// <summary>Opens the laboratory. The tutorial unlocks it, for good: the restart does not lock it again.</summary>
public sealed class LabUpgradesButton : PanelButton, IInteractible, ISavable
{
    private readonly BoolSave _isUnlocked = new("lab_upgrade_button_unlocked");

    public Interaction Interaction { get; } = Interaction.Own(TutorialActionType.labUpgrades);
    public bool SavingIsActive { get; init; } = true;

    public void AllowAction(TutorialActionType actionType)
    {
        Interaction.Allowed = actionType;
        if (actionType == TutorialActionType.labUpgrades)
        {
            SetLocked(false);
            _isUnlocked.Value = true;
        }
    }

    public void OnDataLoadedHandler() => SetLocked(!_isUnlocked.Value);

    // Its one value saves and loads itself.
    void ISavable.Save(bool ignoreSavingInterval) { }
    void ISavable.Load() { }

    protected override void OnClickHandler()
    {
        if (Interaction.CanAct)
        {
            base.OnClickHandler();
            Interaction.Report(TutorialActionType.labUpgrades);
        }
    }
}
