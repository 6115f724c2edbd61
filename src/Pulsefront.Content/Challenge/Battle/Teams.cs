using Pulsefront.Game.Challenge.Battle;

namespace Pulsefront.Content.Challenge.Battle;

/// <summary>The three sides: their looks and their pace.</summary>
internal static class Teams
{
    private const float PlayerPulseDelay = 0.55f;

    /// <summary>Slower than any line, or a dot left alone could never fall.</summary>
    private const float PassivePowerGainDelay = 2.2f;

    private const float ShotsSpeed = 2.8f;

    public static IReadOnlyList<ChallengeTeamSettings> Settings(float botPulseDelay) =>
    [
        Fighter(ChallengeTeamName.player, DuelArt.Player, DuelArt.ShotPlayer, Palette.Green, PlayerPulseDelay),
        Fighter(ChallengeTeamName.bot, DuelArt.Bot, DuelArt.ShotBot, Palette.Red, botPulseDelay),
        new() { Name = ChallengeTeamName.neutral, VisualTemplate = node => node.DotFace(DuelArt.Neutral, Palette.Grey) },
    ];

    public static Tone Land(ChallengeTeamName team) => team switch
    {
        ChallengeTeamName.player => DuelPalette.PlayerLand,
        ChallengeTeamName.bot => DuelPalette.BotLand,
        _ => DuelPalette.NeutralLand,
    };

    private static ChallengeTeamSettings Fighter(ChallengeTeamName name, Sprite face, Sprite shot, Tone tone, float pulseDelay) => new()
    {
        Name = name,
        ConnectionsLinesColor = tone.Main,
        VisualTemplate = node => node.DotFace(face, tone),
        ShotTemplate = node => node.Shot(shot),
        PulseDelay = pulseDelay,
        PassivePowerGainDelay = PassivePowerGainDelay,
        ShotsSpeed = ShotsSpeed,
    };
}
