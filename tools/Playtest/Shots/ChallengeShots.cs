/*
 * Brings games to successive moments of a duel, one method for each picture. Every method builds a
 * game of its own and returns it undisposed, stopped at the moment to be shown; After lets some
 * seconds pass first.
 */
namespace Playtest.Shots;

/// <summary>A duel from its start screen to both of its ends.</summary>
internal static class ChallengeShots
{
    [Shot("challenge-button")]
    public static TestGame Button() => After(1, TestGame.WithDuelOffered());

    [Shot("challenge-start")]
    public static TestGame Start()
    {
        var game = TestGame.WithDuelOffered();
        game.OpenDuelStart();
        return After(1, game);
    }

    [Shot("challenge-intro")]
    public static TestGame Intro() => After(1, TestGame.AtDuelIntro());

    /// <summary>
    /// The same beginning as Intro, but two seconds further on.
    /// </summary>
    [Shot("challenge-ready")]
    public static TestGame Ready() => After(3, TestGame.AtDuelIntro());

    [Shot("challenge-battle")]
    public static TestGame Battle()
    {
        var game = TestGame.InDuel(level: 7);
        new Duelist(game).Play(seconds: 11);
        return game;
    }

    [Shot("challenge-win")]
    public static TestGame Win()
    {
        var game = TestGame.WithDuelOffered().EnterDuel().TapToPlay();
        new Duelist(game).Play();
        return After(2, game);
    }

    [Shot("challenge-loss")]
    public static TestGame Loss()
    {
        var game = TestGame.InDuel();
        // No Duelist plays here, so the duel runs on without a player until it is over; the limit
        // keeps the wait from being endless.
        game.RunUntil(() => game.IsDuelOver, within: 600);
        return After(2, game);
    }

    private static TestGame After(float seconds, TestGame game)
    {
        game.Run(seconds);
        return game;
    }
}
