namespace Pulsefront.Game.Challenge.Battle;

/// <summary>The settings of a level's sides. It must be created before the dots.</summary>
public sealed class TeamsVisualSettings : Component
{
    public static TeamsVisualSettings Instance => Singleton<TeamsVisualSettings>.Instance;

    public required IReadOnlyList<ChallengeTeamSettings> TeamsSettings { get; init; }

    /// <summary>A side without a record gets an empty one: it shows nothing, and neither fires nor grows.</summary>
    public ChallengeTeamSettings GetTeamVisualSettings(ChallengeTeamName team) =>
        TeamsSettings.FirstOrDefault(settings => settings.Name == team);

    protected override void Created() => Singleton<TeamsVisualSettings>.ClaimOrDestroy(this);
}
