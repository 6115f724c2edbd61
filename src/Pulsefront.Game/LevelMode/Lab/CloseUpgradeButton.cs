/*
 * Hides the lab before the click's listeners and the tutorial's one-time action run, so they find
 * it closed.
 */
using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Lab;

/// <summary>Closes the lab.</summary>
public sealed class CloseUpgradeButton : BaseButtonOld
{
    public required UpgradesScreen UpgradesScreen { get; init; }

    protected override void OnClickHandler()
    {
        UpgradesScreen.Hide();
        base.OnClickHandler();
    }
}
