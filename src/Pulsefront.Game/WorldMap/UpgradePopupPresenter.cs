using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.UpgradePanel;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.WorldMap;

/// <summary>Lends the one upgrade popup to whichever particle asks for it, and passes on only that particle's news.</summary>
internal sealed class UpgradePopupPresenter(UpgradeVirusPanel popup, Vector3 offset, float zoomOffset)
{
    private StatePart? _currentOpenedUpgradePanelPart;

    // The part that gets the popup once it has left another, unless it is told to hide it meanwhile.
    private StatePart? _nextPart;

    public void Serve(ParticleEvents events)
    {
        events.OnShowUpgradePanel += (part, _, parameters) => Show(part, parameters);
        events.OnHideUpgradePanel += Hide;
        // The figures are worked out only for the particle whose card is open; every growing particle asks twice a second.
        events.OnUpdateUpgradePanel += part => OpenFor(part)?.UpdateVisual(part.AttachedVirus.DisplayParameters, true);
        events.OnUpdateMaxUpgradeState += (part, isActive) => LentTo(part)?.SetActiveMaxUpgradeState(isActive);
        events.OnParticleUpgrade += part => OpenFor(part)?.PlayUpgradePS();
        events.OnCompleteVirusUpgradePeriod += part =>
        {
            OpenFor(part)?.PlayUpgradeCyclePS();
            OpenFor(part)?.ActivateMaxLevelObjects();
        };
    }

    private UpgradeVirusPanel? LentTo(StatePart part) => part == _currentOpenedUpgradePanelPart ? popup : null;

    private UpgradeVirusPanel? OpenFor(StatePart part) => popup.IsShown ? LentTo(part) : null;

    private void Show(StatePart part, VirusDisplayParameters parameters)
    {
        if (OpenFor(part) is not null)
        {
            popup.UpdateVisual(parameters, true);
        }
        else if (popup.IsActive)
        {
            _nextPart = part;
            popup.Hide(() =>
            {
                if (_nextPart == part)
                {
                    ShowPanel(part, parameters);
                }
            });
        }
        else
        {
            ShowPanel(part, parameters);
        }

        _currentOpenedUpgradePanelPart = part;
    }

    private void Hide(StatePart part)
    {
        _nextPart = _nextPart == part ? null : _nextPart;
        OpenFor(part)?.Hide();
    }

    private void ShowPanel(StatePart part, VirusDisplayParameters parameters)
    {
        var lift = Vector3.UnitY * zoomOffset * (1 - CameraController.Instance.CurrentZoomAmount);
        popup.Node.Position = part.AttachedVirus.HeadPosition + offset + lift;
        popup.Show(parameters, part.AttachedVirus);
    }
}
