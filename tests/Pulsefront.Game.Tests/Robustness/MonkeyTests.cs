/*
 * Lets a monkey play each mode from saves of three ages, and checks with a window that reopens
 * itself that the monkey reports a game that is stuck.
 */
using Pulsefront.Content;
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Testing.Monkeys;

namespace Pulsefront.Game.Tests.Robustness;

public class MonkeyTests
{
    [Theory]
    [InlineData(GameMode.Map, SaveAge.New)]
    [InlineData(GameMode.Map, SaveAge.Middle)]
    [InlineData(GameMode.Map, SaveAge.Late)]
    [InlineData(GameMode.Levels, SaveAge.New)]
    [InlineData(GameMode.Levels, SaveAge.Middle)]
    [InlineData(GameMode.Levels, SaveAge.Late)]
    public void TheGameSurvivesAMonkey(GameMode mode, SaveAge age)
    {
        using var game = SavedGames.Open(mode, age, seed: 1);
        var monkey = new Monkey(game, seed: 1);
        monkey.Play(minutes: 4);
        // Without this, a monkey stuck behind the first window would pass by doing nothing.
        Assert.True(monkey.Touched.Count > 10, "The monkey got nowhere.");
    }

    [Fact]
    public void TheMonkeyNoticesAWindowThatWillNotClose()
    {
        using var game = TestGame.WithCountyChosen();
        var settings = game.Find<CanvasController>().SettingsWindow;
        settings.Show();
        // Each attempt to close the window shows it again, so the map can never be reached.
        settings.OnHide += settings.Show;
        game.Run(1);

        var failure = Assert.Throws<GameFailure>(() => new Monkey(game, seed: 1) { HasMishaps = false }.Play(minutes: 10));
        Assert.Contains("can no longer be played on", failure.Message);
    }
}
