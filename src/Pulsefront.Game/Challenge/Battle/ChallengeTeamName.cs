namespace Pulsefront.Game.Challenge.Battle;

/// <summary>The sides that a dot can belong to.</summary>
public enum ChallengeTeamName
{
    player,
    bot,
    neutral,
}
