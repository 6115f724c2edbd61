/*
 * Switches between two panels, the main one for the running task and the reward one for the claim.
 * ShowTask fills and opens the main panel, while ShowReward sets the reward text at once and swaps
 * the panels after a delay held in a tween. A click on the claim button runs the callback that
 * ShowReward stored.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Guidance.Tasks;

/// <summary>Shows the running task and, a moment after it is done, the reward to claim.</summary>
public abstract class TaskPopup : Component
{
    private Action? _onClickApplyButton;
    private Tween? _showRewardPanelSequence;

    public required PanelBase MainPanel { get; init; }
    public required PanelBase RewardPanel { get; init; }
    public required Image IconImage { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label RewardSizeText { get; init; }
    public required LocalisedString GoldRewardSizeTextFormatKey { get; init; }
    public required LocalisedString LabPointsRewardSizeTextFormatKey { get; init; }
    public float ShowRewardPanelDelay { get; init; } = 2;
    public Action? OnCompleteTask { get; init; }

    public void ShowTask(TaskInfo info)
    {
        // Stops a pending swap to the reward panel, which would otherwise hide the task that is
        // shown now.
        _showRewardPanelSequence?.Kill();
        UpdateTask(info);
        RewardPanel.Hide();
        MainPanel.Show();
    }

    public virtual void UpdateTask(TaskInfo info)
    {
        IconImage.Sprite = info.Icon;
        DescriptionText.Text = info.DescriptionKey.ToString();
    }

    public virtual void ShowReward(TaskInfo info, Action onShowRewardPanel, Action onApply)
    {
        var format = info.RewardType == TaskRewardType.gold ? GoldRewardSizeTextFormatKey : LabPointsRewardSizeTextFormatKey;
        RewardSizeText.Text = format.Format(TaskInfo.AmountOf(info.RewardSize));
        _showRewardPanelSequence?.Kill();
        _showRewardPanelSequence = Tween.After(ShowRewardPanelDelay, () => MainPanel.Hide(ShowRewardPanel)).TiedTo(this);
        _onClickApplyButton = onApply;
        // Runs as soon as the task is done, without waiting for the delay.
        OnCompleteTask?.Invoke();

        void ShowRewardPanel()
        {
            RewardPanel.Show();
            onShowRewardPanel();
            RewardPanelShowedHandler();
        }
    }

    public void HideAll()
    {
        MainPanel.Hide();
        RewardPanel.Hide();
    }

    public virtual void ClickApplyRewardHandler()
    {
        var claim = _onClickApplyButton;
        // Cleared before the call, so a second click finds null and the claim runs once for each
        // ShowReward.
        _onClickApplyButton = null;
        claim?.Invoke();
    }

    protected virtual void RewardPanelShowedHandler() { }
}
