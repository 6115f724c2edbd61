using System.Numerics;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Economy.Upgrades;

/// <summary>A window that sells upgrades.</summary>
public abstract class UpgradeWindow : PanelBase
{
    /// <summary>Whether the player can pay for anything in it now.</summary>
    public abstract bool CanUpgrade { get; }

    /// <summary>Of all that is on sale; none when nothing is.</summary>
    public abstract BigInteger? MinPrice { get; }
}
