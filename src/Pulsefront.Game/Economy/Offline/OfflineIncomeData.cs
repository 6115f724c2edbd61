/*
 * Adds up the income of the active particles and scales it by the minutes away and a multiplier.
 * The sum and the multiplier are worked out on each read, whereas the minutes stay as SetMinutes
 * last left them.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.Economy.Offline;

/// <summary>The inputs of the last offline income: every bought particle pulses once a minute.</summary>
public sealed class OfflineIncomeData(IReadOnlyList<VirusDot> viruses, Func<float> getIncomeMultiplier)
{
    public int Minutes { get; private set; }
    public bool HasActiveVirus => viruses.Any(dot => dot.IsActive);
    public BigInteger VirusSumIncome =>
        viruses.Where(dot => dot.IsActive).Aggregate(BigInteger.Zero, (sum, dot) => sum + dot.Income);

    public float IncomeMulriplier => getIncomeMultiplier();
    /// <summary>
    /// With a sum of 10, 3 minutes and a multiplier of 1.5 this is 30 * 1.5 = 45.
    /// </summary>
    public BigInteger Result => (VirusSumIncome * Minutes).Mult(IncomeMulriplier, RoundType.Less);

    public void SetMinutes(int minutes) => Minutes = minutes;
}
