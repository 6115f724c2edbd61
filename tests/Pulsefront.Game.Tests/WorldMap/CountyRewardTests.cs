/*
 * Checks what a fully infected county pays: 15 lab points for a plain claim or when the game is
 * killed with the screen open, and 30 after a video. The paying tests note the balance before
 * claiming and compare the difference. The last one switches the screen off through the settings
 * file.
 */
using Pulsefront.Game.WorldMap.Countries;
using Pulsefront.Game.WorldMap.CountyRewards;

namespace Pulsefront.Game.Tests.WorldMap;

public sealed class CountyRewardTests
{
    private const string County = "southwest";

    [Fact]
    public void ThePictureMarksTheCountyAndADoubleClickPaysOnce()
    {
        using var game = TestGame.WithCountyInfected(County);
        var (before, picture) = (game.LabPoints, game.Find<CountryInfectionVisualization>());
        Assert.All(picture.VisualizationCounties, county =>
        {
            var isInfected = county.Name == CountyVisualizationName.southwest;
            Assert.Equal(isInfected ? county.InfectedColor : county.DefaultColor, county.Image.Color);
            Assert.Equal(isInfected, county.PulseAnimation!.IsPlaying());
        });

        // The point is resolved once, so the second click hits the same spot even if the button
        // has gone by then.
        var point = game.Reach(game.FindNode("Plain"));
        game.ClickAt(point);
        game.ClickAt(point);
        game.Run(2);

        Assert.Equal(before + 15, game.LabPoints);
        Assert.True(picture.IsDestroyed);
    }

    [Fact]
    public void AVideoDoublesIt()
    {
        using var game = TestGame.WithCountyInfected(County);
        var before = game.LabPoints;

        game.ClickCaption("Take x2");
        game.WatchVideo();
        game.Run(2);

        Assert.Equal(before + 30, game.LabPoints);
    }

    [Fact]
    public void AKillWithTheScreenOpenStillPaysThePlainAward()
    {
        using var game = TestGame.WithCountyInfected(County);
        var before = game.LabPoints;

        game.KillAndRestart();

        Assert.False(game.Settle().Settle().Find<RegionInfectedScreen>().IsActive);
        Assert.Equal(before + 15, game.LabPoints);
    }

    [Fact]
    public void TheRemoteSwitchTurnsItOff()
    {
        var setup = new TestSetup();
        // Must be written before the game starts, as the setup is passed to its creation.
        setup.Files.WriteText("game-settings.json", """{ "rvSettings": { "doubleRegionReward": { "canShow": false } } }""");
        using var game = TestGame.WithCountyInfected(County, setup);

        // Proves the infection happened, so the closed screen below is due to the switch.
        Assert.True(game.County(County).IsFullyInfected);
        Assert.False(game.Find<RegionInfectedScreen>().IsActive);
    }
}
