/*
 * Turns an amount into a limited number of pieces, launches them over time and animates each from
 * the spawn point to the target. Release does its work only as its caller steps through it. Each
 * launched piece then runs on its own tween, which ends in Arrive, where the piece is destroyed
 * and reported. The first piece is marked so that a caller can act once per spray.
 */
using Pulsefront.Game.Foundation.Maths;

namespace Pulsefront.Game.Economy.FlyingCoins;

/// <summary>One spray of pieces that scatter from a point, wait and fly to a counter. It moves no money.</summary>
public sealed class CoinSpray
{
    public required FlyMoneySettings Settings { get; init; }
    public required Template<FlyMoney> PieceTemplate { get; init; }
    public required Node SpawnParent { get; init; }
    public required Func<Vector3> SpawnPosition { get; init; }
    public required Node Target { get; init; }

    /// <summary>How far, from 0 to 1, the pieces turn at random about each axis.</summary>
    public required Vector3 EnableAxis { get; init; }

    public Action<FlyMoney>? OnSpawn { get; init; }

    /// <summary>Called for every piece, with whether it is the first.</summary>
    public Action<bool>? OnArrive { get; init; }

    /// <summary>The routine that lets the pieces go, evenly over the spray's duration.</summary>
    public IEnumerable<Wait> Release(BigInteger amount)
    {
        // An amount of 0 gives no pieces: the float division by 0 below does not throw, and the
        // loop is skipped.
        var count = (int)BigInteger.Clamp(amount, 0, Settings.MaxCountAnimation);
        var interval = Settings.AnimationDuration / count;
        var isOneByOne = interval > Time.FixedStep;
        // 25 pieces over 0.2 s are 0.008 s apart; with a fixed step of 0.02 s that is too short to
        // wait for singly, so they go in batches.
        var steps = isOneByOne ? count : Math.Max(1, EvenSteps.Within(Settings.AnimationDuration));
        for (int step = 1, released = 0; released < count; step++)
        {
            // The sum is a running total, so each step launches only what is due beyond the pieces
            // already released.
            for (var due = EvenSteps.SumOfFirst(step, steps, count); released < due; released++)
            {
                Launch(isFirst: released == 0);
            }
            yield return isOneByOne ? Wait.Seconds(interval) : Wait.FixedStep;
        }
    }

    private static float RandomAngleAxis() => Rng.Value * 360;

    /// <summary>
    /// Brings an angle into -180 to 180, so 270 becomes -90 and the piece turns the shorter way.
    /// </summary>
    private static float ShortWay(float degrees) => MathF.IEEERemainder(degrees, 360);

    private void Launch(bool isFirst)
    {
        var piece = SpawnParent.Instantiate(PieceTemplate);
        OnSpawn?.Invoke(piece);
        var node = piece.Node;
        // Asked for each piece, so a spawn point that moves during the spray is followed; the
        // target's position is read once per piece, at launch.
        node.Position = SpawnPosition();
        node.LocalEuler = RandomRotation();
        var scatter = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized() * Rng.Range(0, Settings.Radius);
        var turn = RandomRotation();
        var endRotation = node.LocalEuler + new Vector3(ShortWay(turn.X), ShortWay(turn.Y), ShortWay(turn.Z));

        Tween.Sequence()
            .Then(node.MoveLocalTo(node.LocalPosition + scatter.OnCanvas(), Settings.StartDuration).Eased(Ease.Linear))
            .Wait(Settings.PauseDuration)
            .Then(node.MoveTo(Target.Position, Settings.FlyDuration).Eased(Ease.Linear))
            .With(node.ScaleTo(node.LocalScale * Settings.ScaleCoef, Settings.FlyDuration).Eased(Ease.Linear))
            .With(node.RotateTo(endRotation, Settings.FlyDuration).Eased(Ease.Linear))
            .OnComplete(() => Arrive(piece, isFirst))
            .TiedTo(node);
    }

    private void Arrive(FlyMoney piece, bool isFirst)
    {
        piece.Node.Destroy();
        OnArrive?.Invoke(isFirst);
        piece.ActivateEndFlyObject(Target);
    }

    /// <summary>
    /// A factor of 0 stops the turn about that axis, and 0.5 limits it to 180 degrees.
    /// </summary>
    private Vector3 RandomRotation() => new Vector3(RandomAngleAxis(), RandomAngleAxis(), RandomAngleAxis()) * EnableAxis;
}
