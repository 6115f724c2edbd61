using Pulsefront.Game.Challenge.Battle;

namespace Pulsefront.Game.Challenge.Bot;

/// <summary>The opponent in a battle. It only draws lines, and never cuts one.</summary>
public sealed class ChallengeBotPlayer : AutoPlayer
{
    /// <summary>Must also be among its actions.</summary>
    public required ChallengeConnectToDotAction DotsConnectAction { get; init; }

    public void Init(IEnumerable<ChallengeConnectionDot> levelDots)
    {
        DotsConnectAction.Init(levelDots);
        if (EnableOnStart)
        {
            StartWork();
        }
    }

    public int GetTotalPower() => DotsConnectAction.GetTotalPower();
}
