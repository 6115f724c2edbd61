using Pulsefront.Game.LevelMode.Flow;

namespace Pulsefront.Game.LevelMode.Goals;

/// <summary>Infect one more country.</summary>
public sealed class CaptureCountryGoal : GoalBase
{
    // A new cycle clears the regions' flags, so the countries of earlier cycles are counted from the level.
    protected override int CurrentValue =>
        Levels.CurrentLevel / Levels.RegionsCount * Levels.Countries.Count
        + Levels.CapturedCountriedCount % Levels.Countries.Count;

    private static LevelsController Levels => LevelsController.Instance;
}
