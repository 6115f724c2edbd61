/*
 * Takes one button through three looks: inactive while it waits for a click, active while a freeze
 * runs, and hidden. Init stores the level's callbacks; a click then goes through the offer to
 * StartFreeze, which runs the start callback, drains the fill image over the freeze length and
 * finally runs the end callback. FixedTick restores the inactive look while the offer can show,
 * but stays out of tutorial levels, where AllowAction and DisallowAction set the look.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Flow;
using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Offers;

/// <summary>Starts the freeze offer and shows it running. While the offer is off, the start of a level hides it.</summary>
public sealed class FreezeTimerButton : Component, IInteractible
{
    private Tween? _fillAmountTweener;
    private Action? _onStartFreeze;
    private Action? _onEndFreeze;
    private bool _timerAlreadyStarted;

    public required Node BackgroundImage { get; init; }
    public required Node InactiveVisual { get; init; }
    public required Node ActiveVisual { get; init; }
    public required Image FillTimerImage { get; init; }
    public required Button ActivateButton { get; init; }

    public Interaction Interaction { get; } = Interaction.Own(TutorialActionType.freezeTimer);
    public Vector3 PosForHint => ActiveVisual.Position;
    public float MaskOutlinePixelSize => LevelFocus.MaskOutlinePixelSize;

    private static FreezeTimerRV Offer => FreezeTimerRV.Instance;
    private static bool IsTutorialLevel => LevelsController.Instance.CurrentRegion?.IsTutorial == true;

    public void Init(Action onStartFreeze, Action onEndFreeze)
    {
        (_onStartFreeze, _onEndFreeze) = (onStartFreeze, onEndFreeze);
        // CanShow compares with a strict "later than", so the offer opens once the clock has moved
        // past this moment, provided it is switched on.
        Offer.ResetCooldown();
        // A freeze still running from before must not finish into the new level and call its end
        // callback there.
        _fillAmountTweener?.Kill();
        ResetStartedTimerState();
        ShowLook(InactiveVisual);
    }

    public bool ActionsIsAvaible() => Interaction.CanAct;

    public bool IsTutorialAction() => Interaction.Allowed == TutorialActionType.freezeTimer;

    public bool IsCanShowRV() => Offer.CanShow;

    public void ResetStartedTimerState() => _timerAlreadyStarted = false;

    public void StartFreeze(Action? onStart, Action? onEnd)
    {
        ShowLook(ActiveVisual);
        onStart?.Invoke();
        StartFreezeTimer(() =>
        {
            ShowLook(IsCanShowRV() ? InactiveVisual : null);
            onEnd?.Invoke();
        });
    }

    public void StartFreezeTimer(Action? onTimerEnd)
    {
        (_timerAlreadyStarted, FillTimerImage.Fill) = (true, 1);
        _fillAmountTweener?.Kill();
        // The flag is cleared before the caller's callback runs, as combined delegates run in
        // order; with a null callback the reset alone remains.
        _fillAmountTweener = FillTimerImage.FillTo(0, Offer.FreezeTimerLength).Eased(Ease.Linear)
            .OnComplete(ResetStartedTimerState + onTimerEnd);
    }

    public void AllowAction(TutorialActionType actionType)
    {
        Interaction.Allowed = actionType;
        if (IsTutorialAction() && IsTutorialLevel)
        {
            ShowLook(InactiveVisual);
        }
    }

    public void DisallowAction()
    {
        Interaction.Allowed = TutorialActionType.nothing;
        ShowLook(null);
    }

    protected override void Attached() => ActivateButton.Clicked += () =>
    {
        if (ActionsIsAvaible() && IsCanShowRV())
        {
            // The report is appended to the start callback, so the tutorial hears of the freeze
            // after it has begun. Its own step skips the video.
            Offer.ShowAd(() => StartFreeze(_onStartFreeze + ReportFreeze, _onEndFreeze), skipAd: IsTutorialAction());
        }
    };

    protected override void FixedTick()
    {
        // Without the started check, the next tick would replace the active look in the middle of
        // a freeze.
        if (IsCanShowRV() && !IsTutorialLevel && !_timerAlreadyStarted)
        {
            ShowLook(InactiveVisual);
        }
    }

    protected override void Destroyed() => Interaction.ReportDestroyed();

    private void ReportFreeze() => Interaction.Report(TutorialActionType.freezeTimer);

    /// <summary>
    /// Null equals none of the required nodes, so it hides the background and both visuals.
    /// </summary>
    private void ShowLook(Node? look)
    {
        BackgroundImage.SetActive(look is not null);
        InactiveVisual.SetActive(look == InactiveVisual);
        ActiveVisual.SetActive(look == ActiveVisual);
    }
}
