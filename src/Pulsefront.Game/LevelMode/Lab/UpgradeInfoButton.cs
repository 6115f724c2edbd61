/*
 * Remembers the stat line's texts and types in a closure and opens the window with them after the
 * click's listeners have run. Until Init has been called, a click opens nothing.
 */
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Lab;

/// <summary>Opens the explanation of a stat line.</summary>
public sealed class UpgradeInfoButton : BaseButtonOld
{
    private Action? _showInfo;

    public void Init(
        UpgradeInfoWindow window, string name, string description, SubUpgradeType upgradeType, ParticleType particleType) =>
        _showInfo = () => window.Show(name, description, upgradeType, particleType);

    protected override void OnClickHandler()
    {
        base.OnClickHandler();
        _showInfo?.Invoke();
    }
}
