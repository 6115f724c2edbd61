using Pulsefront.Game.LevelMode.Flow;

namespace Pulsefront.Game.LevelMode.Goals;

/// <summary>Infect one more country.</summary>
public sealed class CaptureCountryGoal : GoalBase
{
    protected override int CurrentValue => LevelsController.Instance.CapturedCountriedCount;
}
