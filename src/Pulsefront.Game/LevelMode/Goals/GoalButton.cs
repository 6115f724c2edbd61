/*
 * Plays the default clip of its AnimationConfigurater on a click, then lets the base button handle
 * the click too.
 */
using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Goals;

/// <summary>The home screen's button for the goals.</summary>
public sealed class GoalButton : BaseButtonOld
{
    public required AnimationConfigurater AnimationConfigurater { get; init; }

    protected override void OnClickHandler()
    {
        AnimationConfigurater.StartDefaultAnim();
        base.OnClickHandler();
    }
}
