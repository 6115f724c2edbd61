/*
 * Starts the game from saves in which chosen keys have been spoilt, and lets a monkey play on to
 * see that nothing breaks. Play makes one good save per mode, and Open spoils a copy of it for
 * each case. Backbone splits the keys between the two tests: the first damages all keys but those
 * and expects progress to be kept, the second damages just those and expects only a playable game.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;
using Pulsefront.Content;
using Pulsefront.Testing.Monkeys;

namespace Pulsefront.Game.Tests.Robustness;

public class DamagedSaveTests
{
    /// <summary>Keys that the others depend on. Spared in one round, so that what depends on them is read at all.</summary>
    private static readonly Regex Backbone = new(
        "^(GoldenCoins|LabPoints|DNAPoints_pointsCount|levelsController_currentLevel)$"
        + "|_(IsUnlocked|IsBought|regionIsFinished|StagesFinishStates|StartedPlaying|StartedGameBefore)$");

    /// <summary>
    /// Playing takes long, so each mode is played once, when a case first asks for it, and the
    /// session is shared by all later cases.
    /// </summary>
    private static readonly Dictionary<GameMode, Lazy<Session>> Played =
        Enum.GetValues<GameMode>().ToDictionary(mode => mode, mode => new Lazy<Session>(() => Play(mode)));

    public static TheoryData<GameMode, string> Cases
    {
        get
        {
            var cases = new TheoryData<GameMode, string>();
            foreach (var damage in SaveDamages.All.Keys)
            {
                Array.ForEach(Enum.GetValues<GameMode>(), mode => cases.Add(mode, damage));
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void WithAllOtherKeysDamagedTheMoneyAndTheMapAreKept(GameMode mode, string damage)
    {
        var (money, progress) = Played[mode].Value.Standing;
        using var game = Open(mode, damage, key => !Backbone.IsMatch(key));

        Assert.Equal(progress, Standing(game).Progress);
        // Money may have grown, since five minutes pass between the save and the new start, but it
        // must not shrink.
        Assert.True(Standing(game).Money >= money);
        // The name's length serves as a seed that is the same on every run, so a failing case can
        // be repeated.
        new Monkey(game, seed: damage.Length).Play(minutes: 0.5);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void WithTheMoneyAndTheMapDamagedTheGameCanStillBePlayed(GameMode mode, string damage)
    {
        using var game = Open(mode, damage, Backbone.IsMatch);
        new Monkey(game, seed: damage.Length).Play(minutes: 0.5);
    }

    /// <summary>A monkey leaves a save with nearly every key that there is.</summary>
    private static Session Play(GameMode mode)
    {
        using var game = SavedGames.Open(mode, SaveAge.Middle, seed: 4);
        new Monkey(game, seed: 4).Play(minutes: 8);
        game.KillAndRestart();
        game.World.Quit();
        return new Session(game.Setup.Backend.Load(), game.Setup.WallClock.GetUtcNow(), Standing(game));
    }

    private static TestGame Open(GameMode mode, string damage, Predicate<string> isDamaged)
    {
        var (save, leftAt, _) = Played[mode].Value;
        // The damage goes into a new set of entries, because the session's save is used again by
        // the other cases.
        var damaged = new Entries(save);
        foreach (var key in save.Keys.Where(key => isDamaged(key)))
        {
            damaged[key] = SaveDamages.All[damage](save[key]);
        }
        var clock = new FakeTimeProvider(leftAt.AddMinutes(5));
        var setup = new TestSetup { Mode = mode, HasInterruptions = true, WallClock = clock };
        setup.Backend.Commit(damaged);
        return TestGame.Start(setup);
    }

    /// <summary>
    /// Progress is an object because its shape differs by mode: a pair of counts on the map, a
    /// level number otherwise. Both compare by value.
    /// </summary>
    private static (BigInteger Money, object Progress) Standing(TestGame game) => game.Setup.Mode == GameMode.Map
        ? (game.Gold + game.LabPoints, (game.Country.GetUnlockedStatesCount(), game.Country.Viruses.Count(dot => dot.IsActive)))
        : (game.Dna, game.Levels.CurrentLevel);

    private sealed record Session(Entries Save, DateTimeOffset LeftAt, (BigInteger Money, object Progress) Standing);
}
