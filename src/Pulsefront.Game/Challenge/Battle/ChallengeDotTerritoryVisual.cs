using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Challenge.Battle;

/// <summary>The land around a dot, which has one look for each side.</summary>
public sealed record ChallengeDotTerritoryVisual(IReadOnlyList<ChallengeTerritoryVisualSettings> Settings)
{
    public void SetTeam(ChallengeTeamName team)
    {
        foreach (var look in Settings)
        {
            look.SetActiveVisuals(look.Team == team);
        }
    }
}

/// <summary>What a territory shows while one side holds it.</summary>
public sealed record ChallengeTerritoryVisualSettings(ChallengeTeamName Team, IReadOnlyList<Node?> Visuals)
{
    public void SetActiveVisuals(bool isActive)
    {
        foreach (var visual in Visuals)
        {
            visual.SafeSetActive(isActive);
        }
    }
}
