using Pulsefront.Game.Challenge.Battle;

namespace Pulsefront.Testing;

/// <summary>A sensible player of duels: attacks the weakest neighbour and feeds the front from behind, without hurry.</summary>
public sealed class Duelist(TestGame game)
{
    /// <summary>Between two gestures.</summary>
    public float ThinkingSeconds { get; init; } = 1;

    /// <summary>Plays until the battle is over or the time is up; true when it is over.</summary>
    public bool Play(float seconds = 300)
    {
        var end = game.World.Clock.Elapsed + seconds;
        while (!game.IsDuelOver && game.World.Clock.Elapsed < end)
        {
            Move();
            game.Run(ThinkingSeconds);
        }

        return game.IsDuelOver;
    }

    private static bool IsOwn(ChallengeConnectionDot dot) => dot.DotTeam == ChallengeTeamName.player;

    private void Move()
    {
        var depth = StepsFromFront();
        var wanted =
            from dot in game.DuelDots.Where(IsOwn)
            from target in dot.DotsCanDirectlyConnectTo
            where depth[target] < depth[dot] && dot.GetConnectionWith(target) is null
            orderby depth[target], target.GetConnectionWith(dot) is null, target.PowerPointsCount
            select (From: dot, To: target);
        if (wanted.FirstOrDefault() is not ({ } from, { } to))
        {
            return;
        }

        if (from.IsAvaibleToConnectTo(to))
        {
            game.DrawLine(from, to);
        }
        else
        {
            // One of its own lines runs the wrong way.
            game.SwipeBetween(from, to);
        }
    }

    /// <summary>For each dot, how many roads lie between it and the nearest dot that is still to be taken.</summary>
    private Dictionary<ChallengeConnectionDot, int> StepsFromFront()
    {
        var steps = game.DuelDots.Where(dot => !IsOwn(dot)).ToDictionary(dot => dot, _ => 0);
        var open = new Queue<ChallengeConnectionDot>(steps.Keys);
        while (open.TryDequeue(out var dot))
        {
            foreach (var next in dot.DotsCanDirectlyConnectTo.Where(next => steps.TryAdd(next, steps[dot] + 1)))
            {
                open.Enqueue(next);
            }
        }

        return steps;
    }
}
