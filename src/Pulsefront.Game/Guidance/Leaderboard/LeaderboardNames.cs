using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>The names of the simulated rivals, dealt from a shuffled bag.</summary>
public sealed class LeaderboardNames
{
    public required IReadOnlyList<string> Names { get; init; }

    /// <summary>No name repeats until all have been dealt. An empty list deals none.</summary>
    public string[] GetNames(int count)
    {
        List<string> dealt = [];
        while (dealt.Count < count && Names.Count > 0)
        {
            dealt.AddRange(Names.Mix().AsEnumerable().Reverse().Take(count - dealt.Count));
        }

        return [.. dealt];
    }
}
