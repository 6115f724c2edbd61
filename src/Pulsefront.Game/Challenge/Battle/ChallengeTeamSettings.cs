namespace Pulsefront.Game.Challenge.Battle;

/// <summary>How one side looks, and how fast it fights.</summary>
public readonly record struct ChallengeTeamSettings
{
    public required ChallengeTeamName Name { get; init; }
    public Color ConnectionsLinesColor { get; init; }
    public Template<ChallengeConnectionDotVisual>? VisualTemplate { get; init; }
    public Template<ChallengeDotShot>? ShotTemplate { get; init; }

    /// <summary>Seconds between two shots of one line.</summary>
    public float PulseDelay { get; init; }

    /// <summary>Seconds in which a dot without lines gains one power.</summary>
    public float PassivePowerGainDelay { get; init; }

    /// <summary>World units a second.</summary>
    public float ShotsSpeed { get; init; }
}
