namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>The range of each bot's final score, by slot; the upper end is excluded.</summary>
public sealed record EnemiesScoreSettings(IReadOnlyList<(int Min, int Max)> MaxScoreIntervals)
{
    public int GetMaxScore(int slot)
    {
        var (min, max) = MaxScoreIntervals.AtOrLast(slot);
        return Rng.Range(min, max);
    }
}
