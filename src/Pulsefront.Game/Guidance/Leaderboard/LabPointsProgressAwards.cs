using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>The bar of milestones: one for each state that is fully infected within the period, each paid once.</summary>
public sealed class LabPointsProgressAwards : Component
{
    private readonly IntSave _startStatesCount = new("startStatesCountProgress");
    private readonly IntSave _statesCountTakeAward = new("statesCountTakeAward");
    private readonly IntSave _infectedStatesCount = new("infectedStatesCount");
    private Func<int> _countInfectedStates = static () => 0;

    public required ProgressbarModule ProgressbarModule { get; init; }
    public required IReadOnlyList<LabPointsProgressAward> LabPointsAwards { get; init; }

    /// <summary>Seconds between the payments of milestones that are reached together.</summary>
    public float SequentiallyActivationDelay { get; init; } = 0.5f;

    /// <summary>Whether a milestone waits to be paid.</summary>
    public bool HasChanges => Math.Min(Progress, LabPointsAwards.Count) > _statesCountTakeAward.Value;

    // Restarting the country takes the infected states away, but not the milestones that they have paid.
    private int Progress => Math.Max(_infectedStatesCount.Value - _startStatesCount.Value, _statesCountTakeAward.Value);

    public void Init(Func<int> infectedStatesCount) => _countInfectedStates = infectedStatesCount;

    public void StartProgress()
    {
        _startStatesCount.Value = _infectedStatesCount.Value = _countInfectedStates();
        _statesCountTakeAward.Value = 0;
    }

    public void UpdateInfectedStatesCount() => _infectedStatesCount.Value = _countInfectedStates();

    public void InitOnShow()
    {
        var (progress, handled) = (Progress, _statesCountTakeAward.Value);
        ProgressbarModule.Init(progress, 0, LabPointsAwards.Count);
        foreach (var (index, award) in LabPointsAwards.Index())
        {
            award.InitOnShow(index < progress, index >= handled, SequentiallyActivationDelay * (index - handled + 1));
        }

        _statesCountTakeAward.Value = progress;
    }
}
