/*
 * Holds the level's dots, which the loader hands to both sides, and passes StartGame on to each of
 * them.
 */
using Pulsefront.Game.Challenge.Battle;

namespace Pulsefront.Game.Challenge.Scenes;

/// <summary>The root of a level's scene.</summary>
public sealed class ChallengeLevel : Component
{
    public required IReadOnlyList<ChallengeConnectionDot> AllDots { get; init; }

    public void StartGame()
    {
        foreach (var dot in AllDots)
        {
            dot.StartGame();
        }
    }
}
