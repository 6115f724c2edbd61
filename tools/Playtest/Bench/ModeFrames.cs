/*
 * Measures the median frame time of two modes while nobody plays. Each public method sets up a
 * game of its own, has MedianAtRest draw it, and only then checks that the mode was still running,
 * so that a figure partly taken from an end screen is thrown away as a GameFailure.
 */
using Pulsefront.Content.Challenge.Levels;

namespace Playtest.Bench;

/// <summary>The figures of the level mode with five particles painting, and of the last duel level in play.</summary>
internal static class ModeFrames
{
    private const int Particles = 5;
    private const float WarmSeconds = 3;
    private const float RestSeconds = 5;

    public static double Level()
    {
        using var game = TestGame.AfterLevels(2).StartLevel();
        game.LevelMoney += 10_000;
        for (var placed = 0; placed < Particles; placed++)
        {
            game.DropOnLand(game.BuyParticle());
        }
        var frame = MedianAtRest(game);
        return game.Region.IsDecided ? throw new GameFailure("The level ended while it was measured.") : frame;
    }

    public static double Duel()
    {
        using var game = TestGame.InDuel(level: DuelLevels.All.Count - 1);
        var frame = MedianAtRest(game);
        return game.IsDuelOver ? throw new GameFailure("The duel ended while it was measured.") : frame;
    }

    private static double MedianAtRest(TestGame game)
    {
        using var meter = new FrameMeter(game);
        // The result of this first run is dropped, so the median covers only the frames of the
        // RestSeconds that follow.
        meter.Drawn(() => game.Run(WarmSeconds));
        return meter.Drawn(() => game.Run(RestSeconds)).Frames.Median;
    }
}
