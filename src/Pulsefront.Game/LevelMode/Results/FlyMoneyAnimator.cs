/*
 * Builds a CoinSpray from its settings for each call and runs it as a routine on this component.
 * The spray reports arrivals back to Arrive, which plays the pulse and the sound and, for the
 * first piece, tells the caller. DescribeRelease merely words the log message and has no effect on
 * the flight.
 */
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation.Debugging;
using Pulsefront.Game.Foundation.Maths;
using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.LevelMode.Results;

/// <summary>Flies pieces of a currency to its counter. It must stay active while they leave.</summary>
public sealed class FlyMoneyAnimator : Component
{
    public required Template<FlyMoney> MoneyPrafab { get; init; }
    public required Node SpawnParent { get; init; }
    public FlyMoneySettings Settings { get; init; } = new() { MaxCountAnimation = 100, PauseDuration = 0.5f, Radius = 30 };

    /// <inheritdoc cref="CoinSpray.EnableAxis"/>
    public Vector3 EnableAxis { get; init; } = Vector3.One;

    public PulseAnimation? PulseAnimation { get; init; }
    public AudioModule? SpawnSound { get; init; }
    public AudioModule? ArriveSound { get; init; }

    public void PlayAnimation(int count, Node target, Action<float>? onEndFlyFirstMoney = null) =>
        PlayAnimation(Node, count, target, onEndFlyFirstMoney);

    /// <param name="onEndFlyFirstMoney">Gets the seconds over which the rest will arrive. A count of 0 never calls it.</param>
    public void PlayAnimation(Node spawnPoint, int count, Node target, Action<float>? onEndFlyFirstMoney = null)
    {
        if (count <= 0)
        {
            return;
        }
        // A new spray per call lets flights overlap without sharing state. The spawn point is read
        // through a delegate, so a source that moves is followed.
        var spray = new CoinSpray
        {
            Settings = Settings,
            PieceTemplate = MoneyPrafab,
            SpawnParent = SpawnParent,
            SpawnPosition = () => spawnPoint.Position,
            Target = target,
            EnableAxis = EnableAxis,
            OnArrive = isFirst => Arrive(isFirst, isFirst ? onEndFlyFirstMoney : null),
        };
        DebugX.ColorMessage(DescribeRelease(Math.Min(count, Settings.MaxCountAnimation)), DebugX.Yellow);
        SpawnSound?.Play();
        StartRoutine(spray.Release(count));
    }

    private string DescribeRelease(int count)
    {
        var duration = Settings.AnimationDuration;
        // At least one step, since the count is divided by it below.
        var steps = Math.Max(1, EvenSteps.Within(duration));
        // Spreads the pieces evenly over the steps: 10 pieces in 4 steps give 2 * 2 + 3 * 2 = 10.
        var (low, stepsWithMore) = Math.DivRem(count, steps);
        // Pieces further apart than a fixed step are described by their interval, closer ones by
        // groups per step. With a step of 0.02 and a duration of 1, 10 pieces are 0.1 apart and
        // 100 pieces, at 0.01, are grouped.
        return duration / count > Time.FixedStep
            ? $"FlyMoneyAnimator::  count {count}   interval {duration / count}        duration {duration}"
            : $"FlyMoneyAnimator::    {low} * {steps - stepsWithMore} + {low + 1} * {stepsWithMore} = {count}     "
                + $"interval {Time.FixedStep}        duration {duration}";
    }

    private void Arrive(bool isFirst, Action<float>? onArrive)
    {
        onArrive?.Invoke(Settings.AnimationDuration);
        PulseAnimation?.PlayAnimation();
        ArriveSound?.Play(resetStep: isFirst);
    }
}
