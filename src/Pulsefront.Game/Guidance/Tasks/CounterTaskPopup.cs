/*
 * Shows a counting task's progress and, once the reward panel has appeared, keeps asking for the
 * helper's hand. RewardPanelShowedHandler starts a repeating tween, RepeatRequest renews or
 * withdraws the call at each beat, and ClickApplyRewardHandler ends it. The tween is also the
 * state behind IsNeedHelp, so whatever starts or kills it changes that answer too.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Tasks;

/// <summary>The task card with its progress bar. It calls for the helper's hand until a waiting reward is claimed.</summary>
public sealed class CounterTaskPopup : TaskPopup, IInteractible, IHelpable
{
    private const float RequestPeriod = 0.5f;

    private Tween? _requestHelpSequence;

    public event Action<IInteractible[]?, HelpParameters, float>? OnHelpAvaible;
    public event Action? OnCompleteHelp;

    public required Image FillImage { get; init; }
    public required Label CurrentCountText { get; init; }
    public string CurrentCountTextFormat { get; init; } = "{0}/{1}";
    public required ShortFloatNumberSettings ShortNumberSettings { get; init; }
    public required int HelpPriority { get; init; }
    public required HelpParameters HelpParameters { get; init; }

    /// <summary>It governs only the calls for help: a claim is always accepted.</summary>
    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    /// <summary>A reward waits for its claim.</summary>
    public bool IsNeedHelp => _requestHelpSequence?.IsActive == true;

    public bool IsCurrentlyNeedHelp() => IsNeedHelp;

    public override void UpdateTask(TaskInfo info)
    {
        base.UpdateTask(info);
        if (info is not CounterTaskInfo { CurrentCount: var current, RequiredCount: var required })
        {
            // The base class has already been given the info; only the bar and the count need a
            // counting task.
            return;
        }

        // Avoids a division by zero; the bar then keeps its earlier fill.
        if (required > 0)
        {
            // Divided as doubles, since whole numbers would give 0 until the goal is met: 3 of 10
            // fills 0.3.
            FillImage.Fill = (float)((double)current / (double)required);
        }

        CurrentCountText.Text = string.Format(
            CurrentCountTextFormat,
            current.ToShortNumberName(ShortNumberSettings),
            required.ToShortNumberName(ShortNumberSettings));
    }

    public override void ClickApplyRewardHandler()
    {
        base.ClickApplyRewardHandler();
        Interaction.Report(TutorialActionType.taskReward);
        // Killed before OnCompleteHelp is raised, so that listeners no longer find help needed and
        // no later beat calls the hand back.
        _requestHelpSequence?.Kill();
        OnCompleteHelp?.Invoke();
    }

    protected override void RewardPanelShowedHandler()
    {
        var delay = HelpParameters.DelayBeforeShow;
        // A panel shown again restarts the beat instead of adding a second one.
        _requestHelpSequence?.Kill();
        _requestHelpSequence = Tween.Every(RequestPeriod, RepeatRequest).Delayed(delay).TiedTo(this);
        // The first call goes out at once and carries the delay for the listener; the repeats
        // start after that delay and so pass 0.
        OnHelpAvaible?.Invoke([this], HelpParameters, delay);
    }

    private void RepeatRequest()
    {
        // Checked at each beat, so the hand leaves while the tutorial bars the action and returns
        // within about half a second of its being allowed. The tween runs on meanwhile, and
        // IsNeedHelp stays true.
        if (Interaction.CanAct)
        {
            OnHelpAvaible?.Invoke([this], HelpParameters, 0);
        }
        else
        {
            OnCompleteHelp?.Invoke();
        }
    }
}
