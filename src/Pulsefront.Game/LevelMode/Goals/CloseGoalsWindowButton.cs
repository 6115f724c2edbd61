/*
 * Hides the goals screen on a click, then lets the base button handle the click too.
 */
using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Goals;

/// <summary>Closes the goals.</summary>
public sealed class CloseGoalsWindowButton : BaseButtonOld
{
    public required GoalsScreen GoalsScreen { get; init; }

    protected override void OnClickHandler()
    {
        GoalsScreen.Hide();
        base.OnClickHandler();
    }
}
