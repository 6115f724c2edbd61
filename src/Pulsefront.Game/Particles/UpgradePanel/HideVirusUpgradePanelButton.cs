using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Particles.UpgradePanel;

/// <summary>Closes the upgrade panel, unless the tutorial is leading the player.</summary>
public sealed class HideVirusUpgradePanelButton : Component, IInteractible
{
    public required UpgradeVirusPanel UpgradePanel { get; init; }

    public Interaction Interaction { get; } = Interaction.OnlyAny();

    public void OnClick()
    {
        if (Interaction.CanAct)
        {
            UpgradePanel.Hide();
        }
    }
}
