using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Flow;

namespace Pulsefront.Game.LevelMode.Offers;

/// <summary>Starts the freeze offer and shows it running. While the offer is off, the start of a level hides it.</summary>
public sealed class FreezeTimerButton : Component, IInteractible
{
    private Tween? _fillAmountTweener;
    private Action? _onStartFreeze;
    private Action? _onEndFreeze;

    public required Node BackgroundImage { get; init; }
    public required Node InactiveVisual { get; init; }
    public required Node ActiveVisual { get; init; }
    public required Image FillTimerImage { get; init; }
    public required Button ActivateButton { get; init; }

    public Interaction Interaction { get; } = Interaction.Own(TutorialActionType.freezeTimer);
    public Vector3 PosForHint => ActiveVisual.Position;
    public float MaskOutlinePixelSize => 1.77f;

    private static FreezeTimerRV Offer => FreezeTimerRV.Instance;
    private static bool IsTutorialLevel => LevelsController.Instance.CurrentRegion?.IsTutorial == true;
    private bool IsTutorialAction => Interaction.Allowed == TutorialActionType.freezeTimer;

    public void Init(Action onStartFreeze, Action onEndFreeze)
    {
        (_onStartFreeze, _onEndFreeze) = (onStartFreeze, onEndFreeze);
        Offer.ResetCooldown();
        _fillAmountTweener?.Kill();
        ShowLook(InactiveVisual);
    }

    public void AllowAction(TutorialActionType actionType)
    {
        Interaction.Allowed = actionType;
        if (IsTutorialAction && IsTutorialLevel)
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
        if (Interaction.CanAct && Offer.CanShow)
        {
            Offer.ShowAd(StartFreeze, skipAd: IsTutorialAction);
        }
    };

    protected override void FixedTick()
    {
        if (Offer.CanShow && !IsTutorialLevel && _fillAmountTweener?.IsActive != true)
        {
            ShowLook(InactiveVisual);
        }
    }

    protected override void Destroyed() => Interaction.ReportDestroyed();

    private void StartFreeze()
    {
        ShowLook(ActiveVisual);
        _onStartFreeze?.Invoke();
        Interaction.Report(TutorialActionType.freezeTimer);
        FillTimerImage.Fill = 1;
        _fillAmountTweener?.Kill();
        _fillAmountTweener = FillTimerImage.FillTo(0, Offer.FreezeTimerLength).Eased(Ease.Linear).OnComplete(() =>
        {
            ShowLook(Offer.CanShow ? InactiveVisual : null);
            _onEndFreeze?.Invoke();
        });
    }

    private void ShowLook(Node? look)
    {
        BackgroundImage.SetActive(look is not null);
        InactiveVisual.SetActive(look == InactiveVisual);
        ActiveVisual.SetActive(look == ActiveVisual);
    }
}
