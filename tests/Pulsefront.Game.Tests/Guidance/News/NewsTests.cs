/*
 * Follows a news story from the spread to a new state, through the running ticker, to the window
 * that a click opens. The tests play real games through TestGame and read the current story from
 * NewsGenerator or the text from the ticker. They also cover the end of the story list, the
 * particle's typed name and the restored list position.
 */
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Guidance.News;
using Pulsefront.Game.Particles.Skins;

namespace Pulsefront.Game.Tests.Guidance.News;

public class NewsTests
{
    [Fact]
    public void TheSecondStateStartsTheTickerAndAClickOpensTheStory()
    {
        using var game = TestGame.WithCountyChosen();
        var (ticker, window) = (game.Find<RunningText>(), game.Find<NewsScreen>());
        Assert.False(game.Shows("NEWS"));

        // Captured before the spread, because NewestState changes with it while the story is about
        // the state just left behind.
        var first = game.NewestState;
        game.SpreadTo(2);
        game.Click(ticker.ClickButton);
        Assert.StartsWith($"All of {first.DisplayingName} sneezes", window.NewsText.Text);
        Assert.Contains("<br>", window.NewsText.Text);
        // The window keeps the story's line breaks, but the ticker must show the text without
        // them.
        Assert.DoesNotContain("<br>", ticker.AnimatedText.Text);
        Assert.False(game.Find<CanvasController>().IsMapBlockingScreensDisabled);
    }

    [Fact]
    public void TheTextRunsLeftwardsAndComesRoundAgain()
    {
        using var game = TestGame.WithStatesUnlocked(2);
        var text = game.Find<RunningText>().AnimatedText.Node;
        game.RunUntil(() => text.ScreenBounds.Max.X < Screen.Width / 4, within: 25);
        // The left edge jumping from the left of the screen to beyond 90% of its width shows that
        // the text has come round.
        game.RunUntil(() => text.ScreenBounds.Min.X > Screen.Width * 0.9f, within: 2);
    }

    [Fact]
    public void TenStoriesNameOnlyRealStatesAndTheLastOneStays()
    {
        using var game = TestGame.WithCountyChosen();
        var stories = new List<string>();
        // Counts 2 to 12 give eleven stories but only ten different ones, since the eleventh
        // repeats the tenth.
        for (var states = 2; states <= 12; states++)
        {
            game.SpreadTo(states);
            stories.Add(Story(game));
        }

        Assert.Equal(10, stories.Distinct().Count());
        Assert.Equal(stories[^2], stories[^1]);
        // Braces, underscores or double spaces would betray a placeholder left unfilled or filled
        // with nothing.
        Assert.All(stories, story => Assert.DoesNotMatch("[{}_]|  ", story));
    }

    /// <summary>
    /// Virus is the default name and is left out of the sentence. A typed &lt; becomes &lt;lt&gt;,
    /// so a name of &lt;br&gt; is shown as text and doesn't break the line.
    /// </summary>
    [Theory]
    [InlineData("Virus", "stop the outbreak")]
    [InlineData("Bob {0}", "stop the Bob {0} outbreak")]
    [InlineData("<br>", "stop the <lt>br> outbreak")]
    public void TheParticleIsNamedAsTypedUnlessItHasTheDefaultName(string name, string expected)
    {
        using var game = TestGame.WithCountyChosen();
        game.Find<VirusSkinsController>().CurrentSkin.SetName(name);
        game.SpreadTo(3);
        Assert.Contains(expected, game.Find<RunningText>().AnimatedText.Text);
    }

    [Fact]
    public void AKillKeepsTheStoryAndAPositionOutsideTheListIsClamped()
    {
        using var game = TestGame.WithStatesUnlocked(3);
        var story = Story(game);
        game.KillAndRestart();
        Assert.Equal(story, Story(game));

        // Position 99 is pulled back to the last story and -4 up to the first.
        foreach (var (position, words) in new[] { (99, "under control"), (-4, "sneezes at once") })
        {
            game.Store.SetInt("news_generator_CurrentNewsIndex", position);
            game.Frame();
            game.KillAndRestart();
            Assert.Contains(words, Story(game));
        }
    }

    private static string Story(TestGame game) => game.Find<NewsGenerator>().CurrentNewsText;
}
