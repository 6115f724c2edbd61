/*
 * Adds to the base button a count of gold tips, refreshed by a repeating tween from Show to Hide,
 * and the tutorial's say over taps. PlayRV follows the tutorial's state: false makes the offer
 * free and hides the video mark. AllowAction passes the permitted action to Interaction, which
 * ClickHandler asks before it lets a tap through.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Game.Services.Offers;

/// <summary>The button of a gold-tips offer. It counts the tips, and is free until the tutorial has shown it.</summary>
public class AutoCollectAppearingRvButton : AppearingRvButton, IInteractible
{
    private Tween? _updateGoldTipsCountSequence;

    public string GoldTipsCountTextFormat { get; init; } = "x{0}";
    public float UpdateGoldTipsCountInterval { get; init; } = 1;

    public Interaction Interaction { get; } = Interaction.Own(TutorialActionType.autoCollectMoneyRv);
    public Node RvIcon => View.VideoMark;
    public Label GoldTipsCountText => View.Figure;
    public Node GoldTipsCountVisual => View.Figure.Node;
    public override bool PlayRV => TutorialController.Instance.WasAutoCollectStage;

    public override void Show(Action? onTimeOut)
    {
        base.Show(onTimeOut);
        RvIcon.SetActive(PlayRV);
        UpdateGoldTipsCount();
        // A repeated Show would otherwise leave two counters ticking.
        _updateGoldTipsCountSequence?.Kill();
        _updateGoldTipsCountSequence = Tween.Every(UpdateGoldTipsCountInterval, UpdateGoldTipsCount).TiedTo(this);
    }

    public override void Hide()
    {
        base.Hide();
        _updateGoldTipsCountSequence?.Kill();
    }

    public override void ClickHandler()
    {
        if (Interaction.CanAct)
        {
            // OnClick goes out first, so PlayRV is read before the tutorial hears of the tap.
            base.ClickHandler();
            Interaction.Report(TutorialActionType.autoCollectMoneyRv);
        }
    }

    /// <summary>While the tutorial points at it and locks all else, the button waits instead of running out.</summary>
    public void AllowAction(TutorialActionType actionType)
    {
        Interaction.Allowed = actionType;
        if (actionType == TutorialActionType.autoCollectMoneyRv)
        {
            // With the fill stopped, neither the time-out callback nor Hide runs; the count keeps
            // refreshing.
            StopDraining();
        }
    }

    private void UpdateGoldTipsCount()
    {
        var count = LevelControllerV2.Instance.GetGoldTipsCount();
        GoldTipsCountVisual.SetActive(count > 0);
        GoldTipsCountText.Text = string.Format(GoldTipsCountTextFormat, count);
    }
}
