/*
 * Feeds the goal's ladder with the level counter, which grows with each win.
 */
using Pulsefront.Game.LevelMode.Flow;

namespace Pulsefront.Game.LevelMode.Goals;

/// <summary>Win one more level.</summary>
public sealed class FinishLevelGoal : GoalBase
{
    protected override int CurrentValue => LevelsController.Instance.CurrentLevel;
}
