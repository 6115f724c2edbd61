using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Economy.Upgrades;

/// <summary>A window that sells upgrades and can tell the button that opens it whether one is affordable.</summary>
public abstract class UpgradeWindow : PanelBase
{
    public abstract bool CanUpgrade { get; }

    public abstract BigInteger? MinPrice { get; }
}
