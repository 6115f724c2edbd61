using Pulsefront.Game.Foundation.Maths;

namespace Pulsefront.Game.Foundation.Currencies;

/// <summary>A counter's way between two amounts: one by one for a small change, else one share per physics step.</summary>
internal readonly record struct CounterRoll(BigInteger From, BigInteger To, float Duration)
{
    /// <summary>The first step shows at once.</summary>
    public BigInteger At(double seconds)
    {
        var change = To - From;
        var steps = EvenSteps.Within(Duration);
        var taken = 1 + EvenSteps.Within(seconds);
        if (BigInteger.Abs(change) < steps)
        {
            steps = Math.Abs((int)change);
            taken = 1 + (int)(seconds * steps / Duration);
        }
        return taken >= steps ? To : From + EvenSteps.SumOfFirst(taken, steps, change);
    }
}
