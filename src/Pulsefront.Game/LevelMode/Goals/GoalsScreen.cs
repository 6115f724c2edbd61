using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.LevelMode.Results;

namespace Pulsefront.Game.LevelMode.Goals;

/// <summary>Lists the goals, and lights a mark while any of them can be collected.</summary>
public sealed class GoalsScreen : PanelBase
{
    public required Node GoalsButtonsContainer { get; init; }
    public required IReadOnlyList<GoalBase> Goals { get; init; }
    public FlyMoneyAnimator? FlyMoneyAnim { get; init; }
    public required Node AbleToBuyArrow { get; init; }

    public GoalBase FirstGoalBase => Goals[0];

    public void CheckCanTakeAward() => AbleToBuyArrow.SetActive(Goals.Any(static goal => goal.GoalIsReached));

    // Not earlier: the goals read the driver and the trees, which the bootstrap prepares.
    protected override void Started() => InitGoals();

    private void InitGoals()
    {
        foreach (var goal in Goals)
        {
            goal.Init(GoalsButtonsContainer, FlyMoneyAnim);
            OnShow += goal.UpdateVisual;
            goal.OnGetReward += CheckCanTakeAward;
        }
    }
}
