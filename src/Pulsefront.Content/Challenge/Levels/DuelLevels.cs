/*
 * Holds the level plans as one table, built when the class is first used. A plan states the
 * number, the bot's delay and the dots; DuelLevel works out roads and island from the dots'
 * places, so moving a single dot can open or close roads and reshape the coast. Own, Bot and Free
 * set a dot's side and keep the rows short.
 */
using Pulsefront.Game.Challenge.Battle;

namespace Pulsefront.Content.Challenge.Levels;

/// <summary>
/// The first level, then the rotation from easy to hard: the pace quickens, and the player starts ever weaker and nearer to
/// the bot. Each line of dots is a row, from the top.
/// </summary>
public static class DuelLevels
{
    /// <summary>
    /// Each number equals the plan's place in the list. It also goes into the scene name and the
    /// name key and seeds the island's wobble, so renumbering a level changes its coast as well.
    /// Every plan has exactly one Own dot and at least one Bot. In level 0 these stand 8 apart,
    /// more than the 5 a road may span, so no road joins them directly; the free dot at (0, -0.4)
    /// is 4 from each and has a road to both.
    /// </summary>
    public static IReadOnlyList<DuelLevel> All { get; } =
    [
        new(0, BotPulseDelay: 1.375f,
        [
            Bot(0, 3.6f, 10),
            Free(-3.1f, 1.5f, 6), Free(3.1f, 1.5f, 6),
            Free(0, -0.4f, 9),
            Free(-3.1f, -2.3f, 4), Free(3.1f, -2.3f, 4),
            Own(0, -4.4f, 12),
        ]),
        new(1, BotPulseDelay: 1.2f,
        [
            Bot(2.6f, 5.8f, 16),
            Bot(-0.9f, 5.2f, 8),
            Free(1.7f, 2.4f, 6),
            Free(-2.1f, 1.2f, 12),
            Free(2.1f, -2, 12),
            Free(-1.7f, -3.2f, 8),
            Free(0.9f, -6, 6),
            Own(-2.6f, -6.6f, 12),
        ]),
        new(2, BotPulseDelay: 1.05f,
        [
            Bot(0, 5.9f, 20),
            Bot(-2.8f, 4.3f, 8), Bot(2.8f, 4.3f, 8),
            Free(-3.4f, 1.2f, 6), Bot(3.4f, 1.2f, 12),
            Free(-3.4f, -2, 10), Free(3.4f, -2, 10),
            Bot(-2.8f, -5.1f, 16), Free(2.8f, -5.1f, 12),
            Own(0, -6.7f, 10),
        ]),
        new(3, BotPulseDelay: 0.92f,
        [
            Free(0, 5.9f, 16),
            Free(-1.7f, 2.8f, 8), Free(1.7f, 2.8f, 8),
            Free(-3.3f, -0.3f, 10), Bot(0, -0.3f, 24), Free(3.3f, -0.3f, 10),
            Free(-1.7f, -3.4f, 24), Bot(1.7f, -3.4f, 24),
            Own(0, -6.5f, 7),
        ]),
        new(4, BotPulseDelay: 0.8f,
        [
            Free(-3.1f, 5.8f, 8), Free(-0.1f, 6.1f, 8), Bot(3.4f, 3, 20),
            Free(-1.6f, 3.3f, 12),
            Free(3, 0, 16),
            Bot(-1.8f, -1.3f, 28),
            Free(2.2f, -4.6f, 10),
            Own(-3.1f, -5.9f, 6), Bot(0, -6.8f, 28),
        ]),
        new(5, BotPulseDelay: 0.7f,
        [
            Free(-0.1f, 5.6f, 12), Free(3.2f, 5.6f, 8),
            Bot(-3, 3.8f, 28),
            Free(-0.3f, 1.9f, 26),
            Own(-3.4f, -0.4f, 7),
            Bot(-0.3f, -2.7f, 28),
            Bot(-3, -4.6f, 28),
            Free(-0.1f, -6.4f, 12), Free(3.2f, -6.4f, 8),
        ]),
        new(6, BotPulseDelay: 0.6f,
        [
            Free(-1.7f, 5.9f, 16), Free(1.7f, 5.9f, 16),
            Bot(-3.3f, 2.8f, 30), Bot(0, 2.8f, 30), Free(3.3f, 2.8f, 20),
            Own(-1.7f, -0.4f, 8), Free(1.7f, -0.4f, 28),
            Bot(-3.3f, -3.6f, 30), Bot(0, -3.6f, 30), Free(3.3f, -3.6f, 20),
            Free(-1.7f, -6.7f, 16), Free(1.7f, -6.7f, 16),
        ]),
        new(7, BotPulseDelay: 0.52f,
        [
            Free(-3.3f, 5.7f, 20), Bot(0, 5.9f, 30), Free(3.3f, 5.7f, 20),
            Bot(-1.7f, 2.7f, 30), Bot(1.7f, 2.7f, 30),
            Bot(-3.3f, -0.4f, 30), Own(0, -0.4f, 7), Bot(3.3f, -0.4f, 30),
            Bot(-1.7f, -3.5f, 30), Bot(1.7f, -3.5f, 30),
            Free(-3.3f, -6.5f, 20), Free(0, -6.7f, 20), Free(3.3f, -6.5f, 20),
        ]),
    ];

    /// <summary>
    /// The z goes into the Y of the dot's Vector2, so the island code's Y is the world's z. The
    /// table keeps x within 3.4 of the middle and z between -6.8 and 6.1, which leaves room for the
    /// coast inside the sea that Scenery fills.
    /// </summary>
    private static DotPlan Own(float x, float z, int power) => new(ChallengeTeamName.player, new(x, z), power);

    private static DotPlan Bot(float x, float z, int power) => new(ChallengeTeamName.bot, new(x, z), power);

    /// <summary>
    /// Neutral dots carry a power of their own too, just like those of the two sides.
    /// </summary>
    private static DotPlan Free(float x, float z, int power) => new(ChallengeTeamName.neutral, new(x, z), power);
}
