/*
 * Runs the click's listeners and the tutorial's one-time action first, and only then switches the
 * explanation window off.
 */
using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Lab;

/// <summary>Closes the explanation of a stat line.</summary>
public sealed class InfoCloseButton : BaseButtonOld
{
    public required UpgradeInfoWindow UpgradeInfoWindow { get; init; }

    protected override void OnClickHandler()
    {
        base.OnClickHandler();
        UpgradeInfoWindow.Hide();
    }
}
