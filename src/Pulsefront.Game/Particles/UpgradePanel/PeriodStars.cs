/*
 * Splits a particle's finished and remaining periods over two rows of stars. UpdateStars picks the
 * row by comparing the current level limit with the default one and clears the other; Fill then
 * sets each star.
 */
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.Particles.UpgradePanel;

/// <summary>A star for each period of a particle's levels. The periods that a plane added have a row of their own.</summary>
public sealed class PeriodStars
{
    public IReadOnlyList<RewardPeriodStar> PeriodsStars { get; init; } = [];
    public IReadOnlyList<RewardPeriodStar> ExtraPeriodStars { get; init; } = [];

    public void UpdateStars(VirusDisplayParameters virus)
    {
        var isExtra = virus.CurrentMaxLevel > virus.DefaultMaxLevel;
        // The extra row counts from the default limit: with limits 50 and 75, period 25 and 2
        // periods finished, offset is 2, filled 0 and total 1.
        var offset = isExtra ? virus.DefaultMaxLevel / virus.RewardPeriod : 0;
        var filled = virus.FinishedPeriodsCount - offset;
        // At the top level total is 0, so only filled stars stay.
        var total = virus.CurrentLevel < virus.CurrentMaxLevel ? virus.CurrentMaxLevel / virus.RewardPeriod - offset : 0;
        Fill(isExtra ? PeriodsStars : ExtraPeriodStars, 0, 0);
        Fill(isExtra ? ExtraPeriodStars : PeriodsStars, filled, total);
    }

    private static void Fill(IReadOnlyList<RewardPeriodStar> row, int filled, int total)
    {
        for (var i = 0; i < row.Count; i++)
        {
            if (i < filled || i < total)
            {
                row[i].Enable(i < filled);
            }
            else
            {
                row[i].Disable();
            }
        }
    }
}
