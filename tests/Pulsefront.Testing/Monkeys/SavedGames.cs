using Pulsefront.Content;

namespace Pulsefront.Testing.Monkeys;

/// <summary>How far a saved game has come.</summary>
public enum SaveAge
{
    New,
    Middle,
    Late,
}

/// <summary>Games that were started again on a save, with all that interrupts a real player.</summary>
public static class SavedGames
{
    private static readonly string[] Counties = ["west", "southwest", "southeast", "midwest", "northeast"];

    /// <summary>The seed also picks the county, and how far exactly the game has come.</summary>
    public static TestGame Open(GameMode mode, SaveAge age, int seed)
    {
        var setup = new TestSetup { Mode = mode, Seed = seed, HasInterruptions = true };
        if (age == SaveAge.New)
        {
            return TestGame.Start(setup);
        }
        using (var earlier = mode == GameMode.Map ? OnMap(age, seed) : InLevels(age, seed))
        {
            earlier.World.Quit();
            setup = setup with { Backend = earlier.Setup.Backend, WallClock = earlier.Setup.WallClock };
        }
        return TestGame.Start(setup);
    }

    private static TestGame OnMap(SaveAge age, int seed)
    {
        var states = age == SaveAge.Middle ? 3 + seed % 11 : 48 - seed % 4;
        var game = TestGame.WithStatesUnlocked(states, Counties[seed % Counties.Length], new TestSetup { Seed = seed });
        game.BuyAll(game.NewestState);
        return game;
    }

    private static TestGame InLevels(SaveAge age, int seed)
    {
        var levels = Content.WorldMap.Atlas.Maps.LevelCountries.Sum(country => country.Regions.Length);
        return TestGame.AfterLevels(
            age == SaveAge.Middle ? 2 + seed % 7 : levels - seed % 4, dna: age == SaveAge.Middle ? 500 : 50_000);
    }
}
