/*
 * Runs a patrol loop that picks the nearest active tip, waits, flies over to it, waits again and
 * collects it, then starts over. Activate and Deactivate both begin with Stop, so a second call to
 * Activate replaces the running patrol instead of adding another. The patrol shares its current
 * tween and the idle flag with Stop, and tells the visual which clip to play at each stage.
 */
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Game.Economy.Tips;

/// <summary>The drone that flies from one gold tip to the nearest next and takes them for the player.</summary>
public sealed class FlyingGoldTipsCollector : Component
{
    private Tween? _movingTweener;

    public event Action? OnCollectGoldTip;

    public required LevelControllerV2 LevelController { get; init; }
    public required FlyingGoldTipsCollectorVisual Visual { get; init; }
    public float DelayBeforeGoToNextGoldTips { get; init; } = 1;
    public float DelayBeforeTakeGoldTips { get; init; } = 1;
    public float MoveSpeed { get; init; } = 10;
    public Ease MoveEase { get; init; }

    public bool IsInIdle { get; private set; }

    public void Activate()
    {
        Stop();
        Node.SetActive(true);
        Node.Position = Camera.Main!.ScreenToWorld(Screen.Centre, Node.Position.Y);
        StartRoutine(Patrol());
        Visual.SetupPlayerVisual();
    }

    public void Deactivate()
    {
        Stop();
        Visual.PlayDeactivateAnim();
        Node.SetActive(false);
    }

    private void Stop()
    {
        StopAllRoutines();
        _movingTweener?.Kill();
        IsInIdle = false;
    }

    private IEnumerable<Wait> Patrol()
    {
        while (true)
        {
            Idle();
            // This wait must come before the search: with no tip on the map the loop continues at
            // once, and without a yield it would never leave the frame.
            yield return Wait.Frame;
            if (FindNearestTip() is not { } tip)
            {
                continue;
            }

            yield return Wait.Seconds(DelayBeforeGoToNextGoldTips);
            IsInIdle = false;
            Visual.PlayMoveAnim();
            // The drone keeps its own height and takes only X and Z from the tip. The speed stands
            // where a duration would: at 10, a tip 25 units away takes 2.5 seconds.
            _movingTweener = Node.MoveTo(tip.Node.Position with { Y = Node.Position.Y }, MoveSpeed)
                .SpeedBased().Eased(MoveEase);
            yield return Wait.Until(() => !_movingTweener.IsActive);
            // The player may have taken the tip during the flight, and again during the delay
            // below, so it is checked both times; otherwise OnCollectGoldTip would be raised for a
            // tip that paid nothing here.
            if (!tip.IsActive)
            {
                continue;
            }

            Visual.PlayTakeAnim();
            yield return Wait.Seconds(DelayBeforeTakeGoldTips);
            if (tip.IsActive)
            {
                tip.Collect();
                OnCollectGoldTip?.Invoke();
            }
        }
    }

    private void Idle()
    {
        // The patrol calls this on each pass while it searches, so the flag keeps the idle clip
        // from restarting every frame.
        if (!IsInIdle)
        {
            IsInIdle = true;
            Visual.PlayIdleAnim();
        }
    }

    private GoldTips? FindNearestTip() => LevelController.GetUnlockedStates()
        .SelectMany(state => state.Viruses)
        .Where(dot => dot.GoldTips.IsActive)
        .MinBy(dot => Vector2.Distance(dot.HeadPosition.XZ(), Node.Position.XZ()))?.GoldTips;
}
