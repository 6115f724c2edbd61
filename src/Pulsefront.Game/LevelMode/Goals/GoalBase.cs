/*
 * Keeps a goal whose target moves up one step with each reward collected. A subclass supplies
 * CurrentValue, and the saved level gives the target to compare it with. Init creates the card and
 * hands it the reached test and the collect handler, so it has to run before UpdateVisual.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Results;

namespace Pulsefront.Game.LevelMode.Goals;

/// <summary>The saved progress up one goal's ladder.</summary>
public sealed class GoalData : SavingData
{
    /// <summary>The steps collected so far.</summary>
    public int currentLevel { get; set => field = SavedLevel.Bounded(value); }
}

/// <summary>An endless ladder: each time a count has grown by another step, a point of DNA can be collected.</summary>
public abstract class GoalBase : SavableBase<GoalData>
{
    private FlyMoneyAnimator? _flyMoneyAnim;

    public event Action? OnGetReward;

    public required Template<GoalBaseVisual> VisualTemplate { get; init; }
    public required LocalisedString DescriptionFormatKey { get; init; }

    /// <summary>
    /// The class name is part of the save key, so renaming a subclass cuts it off from progress
    /// saved earlier.
    /// </summary>
    public override string SaveKeyPrefix => GetType().Name;
    public GoalBaseVisual Visual { get; private set; } = null!;
    public int CurrentLevel => Data.currentLevel;
    public bool GoalIsReached => CurrentValue >= GoalValue;

    protected abstract int CurrentValue { get; }
    protected virtual int GoalStep => 1;

    /// <summary>
    /// With a step of 5 and 2 steps collected the target is 15; a count of 22 then allows two
    /// collections, at 15 and at 20, with a click for each.
    /// </summary>
    private int GoalValue => GoalStep * (CurrentLevel + 1);

    public void Init(Node buttonsContainer, FlyMoneyAnimator? flyMoneyAnim)
    {
        Visual = buttonsContainer.Instantiate(VisualTemplate);
        Visual.Init(() => GoalIsReached, OnGetRewardHandler);
        _flyMoneyAnim = flyMoneyAnim;
        UpdateVisual();
    }

    public override void OnDataLoadedHandler() => Log.Debug("GoalBase:: Load");

    public int GetCurrentReward() => 1;

    public void UpdateVisual() =>
        Visual.UpdateVisual(GetCurrentReward(), DescriptionFormatKey.Format(GoalValue), GoalStep, CurrentValue, GoalValue);

    private void OnGetRewardHandler()
    {
        var (dna, reward) = (DNAPointsController.Instance, GetCurrentReward());
        dna.AddPoints(reward);
        _flyMoneyAnim?.PlayAnimation(Visual.FlyMoneyAnimStartPoint, reward, dna.TargetPointForFlyMoneyAnim);
        // Raised before the redraw, so that the card already shows the next target.
        Data.currentLevel++;
        UpdateVisual();
        OnGetReward?.Invoke();
        Save();
    }
}
