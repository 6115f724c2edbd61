using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Hints;

/// <summary>Shows one hand at a time that points at a target, or drags between two, and follows them as they move.</summary>
public sealed class HintsController
{
    private readonly HintHand _worldHand;
    private readonly HintHand _screenHand;
    private HintSpace _space;
    private Tween? _updatePointHintPosSequence;
    private Tween? _dragAndDropSequence;

    public HintsController(HintHand worldHand, HintHand screenHand)
    {
        (_worldHand, _screenHand) = (worldHand, screenHand);
        foreach (var hand in (HintHand[])[worldHand, screenHand])
        {
            hand.VisiabilityController?.OnVisible += () => OnHintVisible?.Invoke();
            hand.VisiabilityController?.OnInvisible += () => OnHintInvisible?.Invoke();
        }
    }

    public event Action? OnHintVisible;
    public event Action? OnHintInvisible;

    public required Node WorldHintCanvas { get; init; }
    public required string ClickAnimName { get; init; }
    public required string PointRightAnimName { get; init; }
    public required string PointLeftAnimName { get; init; }

    /// <summary>One drag lasts as long as this clip.</summary>
    public required string DragAndDropAnimName { get; init; }

    /// <summary>How the hand points at a control on the screen, so that it leaves the control's label readable.</summary>
    public HandAim? Aim { get; init; }

    public bool IsHintVisible => Hand.VisiabilityController?.IsVisible == true;

    /// <summary>The hand of the last hint.</summary>
    public HintHand Hand => _space.UseScreenSpace ? _screenHand : _worldHand;

    /// <summary>Shows nothing new when a target that the hint needs is missing.</summary>
    public void EnableHint(
        IInteractible?[] targets, TutorialHintType hintType, bool useScreenSpace, bool convertFromWorldToScreen)
    {
        _space = new HintSpace(useScreenSpace, convertFromWorldToScreen, WorldHintCanvas);
        switch (hintType, targets)
        {
            case (TutorialHintType.move_to, [{ } from, { } to, ..]):
                HideAllHints();
                Drag(Hand, _space, from, to);
                break;
            case (not TutorialHintType.move_to, [{ } target, ..]):
                HideAllHints();
                Point(Hand, _space, target, hintType);
                break;
        }
    }

    public void HideAllHints()
    {
        _updatePointHintPosSequence?.Kill();
        _dragAndDropSequence?.Kill();
        _worldHand.Hide();
        _screenHand.Hide();
    }

    private string ClipFor(TutorialHintType hintType) => hintType switch
    {
        TutorialHintType.point_right => PointRightAnimName,
        TutorialHintType.point_left => PointLeftAnimName,
        _ => ClickAnimName,
    };

    private void Point(HintHand hand, HintSpace space, IInteractible target, TutorialHintType hintType)
    {
        var (position, clip) = Place();
        hand.Show(position, clip);
        _updatePointHintPosSequence = Tween.EveryFrame(() =>
        {
            var (now, pose) = Place();
            hand.ClickHint.Position = now;
            if (pose != clip)
            {
                clip = pose;
                hand.ClickHintAnim.Play(clip);
            }
        }).TiedTo(hand.ClickHint);

        // A control in a window is aimed at on the screen, whichever canvas the hand lies on; a map particle is pointed at.
        (Vector3, string) Place() => Aim?.Aim(target, hintType) is var (spot, pose)
            ? (space.FromScreen(spot), pose)
            : (space.GetPosForHint(target), ClipFor(hintType));
    }

    private void Drag(HintHand hand, HintSpace space, IInteractible from, IInteractible to)
    {
        hand.Show(space.GetPosForHint(from), DragAndDropAnimName);
        var duration = hand.ClickHintAnim.LengthOf(DragAndDropAnimName);
        _dragAndDropSequence = Tween.To(0, 1, duration, Follow).Eased(Ease.Linear).TiedTo(hand.ClickHint)
            .OnComplete(() => Drag(hand, space, from, to));

        // Both ends are read afresh: the camera is often still on its way as the first drag begins.
        void Follow(float share) =>
            hand.ClickHint.Position = Vector3.Lerp(space.GetPosForHint(from), space.GetPosForHint(to), share);
    }
}
