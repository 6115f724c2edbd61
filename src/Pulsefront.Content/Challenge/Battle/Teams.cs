using Pulsefront.Game.Challenge.Battle;

namespace Pulsefront.Content.Challenge.Battle;

/// <summary>The three sides: their looks and their pace.</summary>
internal static class Teams
{
    /// <summary>
    /// How many times as fast the player fires. One line must outgun two of the bot's, or a dot fed from behind never falls
    /// and the front stands for ever.
    /// </summary>
    private const float PlayerEdge = 2.5f;

    /// <summary>Slower than any line, or a dot left alone could never fall.</summary>
    private const float PassivePowerGainDelay = 2.2f;

    private const float ShotsSpeed = 2.8f;

    public static IReadOnlyList<ChallengeTeamSettings> Settings(float botPulseDelay) =>
    [
        Side(ChallengeTeamName.player, DuelArt.Player, DuelArt.ShotPlayer, Palette.Green, botPulseDelay / PlayerEdge),
        Side(ChallengeTeamName.bot, DuelArt.Bot, DuelArt.ShotBot, Palette.Red, botPulseDelay),
        new() { Name = ChallengeTeamName.neutral, VisualTemplate = node => node.DotFace(DuelArt.Neutral) },
    ];

    public static Tone Land(ChallengeTeamName team) => team switch
    {
        ChallengeTeamName.player => DuelPalette.PlayerLand,
        ChallengeTeamName.bot => DuelPalette.BotLand,
        _ => DuelPalette.NeutralLand,
    };

    private static ChallengeTeamSettings Side(ChallengeTeamName name, Sprite face, Sprite shot, Tone tone, float delay) => new()
    {
        Name = name,
        ConnectionsLinesColor = tone.Main,
        VisualTemplate = node => node.DotFace(face),
        ShotTemplate = node => node.Shot(shot),
        PulseDelay = delay,
        PassivePowerGainDelay = PassivePowerGainDelay,
        ShotsSpeed = ShotsSpeed,
    };
}
