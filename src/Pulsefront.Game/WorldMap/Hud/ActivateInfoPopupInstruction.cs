using Pulsefront.Game.Foundation;
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.WorldMap.Hud;

/// <summary>A switch that shows or hides one kind of overlay on every particle. It starts off.</summary>
public sealed class ActivateInfoPopupInstruction(
    IReadOnlyList<VirusDot> viruses, Action<VirusDot> showAction, Action<VirusDot> hideAction)
{
    private bool _isActive;

    public void ChangeActiveState()
    {
        _isActive = !_isActive;
        viruses.ForEach(_isActive ? showAction : hideAction);
    }
}
