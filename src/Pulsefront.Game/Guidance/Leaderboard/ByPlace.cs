namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>Reads the leaderboard's tables, whose last entry serves every place beyond them.</summary>
internal static class ByPlace
{
    public static T AtOrLast<T>(this IReadOnlyList<T> table, int place) => table[Math.Min(place, table.Count - 1)];
}
