namespace Pulsefront.Game.Foundation.Maths;

/// <summary>Spreads a whole number over physics steps as evenly as it goes, the larger shares last.</summary>
public static class EvenSteps
{
    // A round duration must not lose a step to float division.
    private const float Slack = 1e-3f;

    /// <summary>How many whole physics steps fit the seconds.</summary>
    public static int Within(double seconds) => (int)(seconds / Time.FixedStep + Slack);

    /// <summary>How much of the total the first <paramref name="taken"/> of the steps add up to.</summary>
    public static BigInteger SumOfFirst(int taken, int steps, BigInteger total)
    {
        var (share, rest) = BigInteger.DivRem(total, steps);
        var largerShares = Math.Max(0, taken - steps + Math.Abs((int)rest));
        return share * taken + largerShares * total.Sign;
    }
}
