/*
 * Draws one goal and passes a click to its owner only while the goal is reached. Init hands over
 * the reached test and the click action; until then the goal counts as not reached. UpdateVisual
 * redraws the texts and the bar, while FixedTick keeps the button's two looks in step with the
 * test.
 */
using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Goals;

/// <summary>A goal's card: what it asks, how far the player is, and the button that collects it.</summary>
public sealed class GoalBaseVisual : BaseButtonOld
{
    private const float FillDuration = 0.5f;

    private Func<bool>? _goalIsReached;
    private Action? _onClick;
    private Tween? _fillTweener;

    public required Label DescriptionText { get; init; }
    public required Label RewardText { get; init; }
    public required Label ProgressText { get; init; }
    public string RewardTextFormat { get; init; } = "{0}";
    public string ProgressTextFormat { get; init; } = "{0}/{1}";
    public required Node UnlockedButtonVisual { get; init; }
    public required Node LockedButtonVisual { get; init; }
    public required Image ProgressFillImage { get; init; }

    public Node FlyMoneyAnimStartPoint => Button.Node;

    private bool IsReached => _goalIsReached?.Invoke() == true;

    public void Init(Func<bool> goalIsReached, Action onClick) => (_goalIsReached, _onClick) = (goalIsReached, onClick);

    public void UpdateVisual(int reward, string description, int goalStep, int currentValue, int goalValue)
    {
        // Progress within the current step: value 13, step 5 and goal 15 give 3, shown by default
        // as 3/5 with the bar at 0.6. A surplus stays in the text, so a value of 22 reads 12/5
        // while the bar stops at 1.
        var progress = currentValue + goalStep - goalValue;
        RewardText.Text = string.Format(RewardTextFormat, reward);
        DescriptionText.Text = description;
        ProgressText.Text = string.Format(ProgressTextFormat, progress, goalStep);
        // An earlier tween still running would go on pulling the same bar towards its old target.
        _fillTweener?.Kill();
        _fillTweener = ProgressFillImage.FillTo(Mathf.Clamp01((float)progress / goalStep), FillDuration);
    }

    protected override void OnClickHandler()
    {
        if (IsReached)
        {
            _onClick?.Invoke();
        }
        base.OnClickHandler();
    }

    protected override void FixedTick()
    {
        UnlockedButtonVisual.SetActive(IsReached);
        LockedButtonVisual.SetActive(!IsReached);
    }
}
