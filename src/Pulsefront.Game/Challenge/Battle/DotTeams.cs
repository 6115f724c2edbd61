/*
 * Filters dots by side and sums their power, giving zero for none.
 */
namespace Pulsefront.Game.Challenge.Battle;

/// <summary>What both sides ask of a level's dots.</summary>
public static class DotTeams
{
    extension(IEnumerable<ChallengeConnectionDot> dots)
    {
        // Evaluated lazily, so sides are read during enumeration.
        public IEnumerable<ChallengeConnectionDot> OfTeam(ChallengeTeamName team) => dots.Where(dot => dot.DotTeam == team);

        public int PowerOf(ChallengeTeamName team) => dots.OfTeam(team).Sum(static dot => dot.PowerPointsCount);
    }
}
