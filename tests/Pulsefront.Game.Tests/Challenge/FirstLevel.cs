using Pulsefront.Game.Challenge.Battle;
using Pulsefront.Game.Challenge.Bot;

namespace Pulsefront.Game.Tests.Challenge;

/// <summary>The first level with its dots by name, and a bot that moves only when a test says so.</summary>
internal sealed class FirstLevel : IDisposable
{
    public FirstLevel(TestSetup? setup = null)
    {
        Game = TestGame.InDuel(setup: setup);
        Game.Find<ChallengeBotPlayer>().StopWork(pausedByPlayer: true);
    }

    public TestGame Game { get; }
    public ChallengeConnectionDot Bot => Game.DuelDots[0];
    public ChallengeConnectionDot Centre => Game.DuelDots[3];
    public ChallengeConnectionDot Left => Game.DuelDots[4];
    public ChallengeConnectionDot Right => Game.DuelDots[5];
    public ChallengeConnectionDot Home => Game.DuelDots[6];

    /// <summary>Fires from one dot until the other has come over, then takes the line away.</summary>
    public void Capture(ChallengeConnectionDot from, ChallengeConnectionDot target)
    {
        from.TryConnectTo(target);
        Game.RunUntil(() => target.DotTeam == from.DotTeam, within: 200);
        from.GetConnectionWith(target)!.DestroyConnection();
    }

    public void Dispose() => Game.Dispose();
}
