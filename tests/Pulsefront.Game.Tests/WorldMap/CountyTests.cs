using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Tests.WorldMap;

public sealed class CountyTests
{
    [Theory]
    [InlineData("west")]
    [InlineData("southwest")]
    [InlineData("southeast")]
    [InlineData("midwest")]
    [InlineData("northeast")]
    public void Picking_a_county_zooms_to_one_particle_that_pays_and_spreads(string county)
    {
        using var game = TestGame.WithCountyChosen(county);

        var particle = Assert.Single(game.Country.Viruses, dot => dot.IsActive);
        Assert.Same(game.County(county), particle.ParentState.ParentCounty);
        Assert.NotNull(game.PointOf(particle.ShowUpgradePanelButton.Node));
        Assert.InRange(Camera.Main!.Size, 4, 12);

        var (gold, radius) = (game.Gold, particle.InfectingStatePart.CurrentRadius);
        game.Run(4);
        Assert.True(game.Gold > gold);
        Assert.True(particle.InfectingStatePart.CurrentRadius > radius);
    }

    [Fact]
    public void A_lock_cancels_the_allowance_that_was_still_a_frame_away()
    {
        using var game = TestGame.AtCountyChoice();
        var county = game.County("west");

        county.DisallowAction();
        county.AllowAction(TutorialActionType.selectCounty);
        county.DisallowAction();
        game.Run(0.1f);
        game.ChooseCounty("west");

        Assert.False(county.IsUnlocked);
    }

    [Fact]
    public void An_infection_that_the_tutorial_held_back_is_announced_once_even_across_a_quit()
    {
        using var game = TestGame.WithCountyChosen("southwest", OneCountyAtATime());
        game.SpreadTo(4);
        game.County("southwest").DisallowAction();
        game.Infect(game.NewestState);

        game.QuitAndRestart();
        Assert.Equal([true], Announcements(game));
        game.QuitAndRestart();
        Assert.Empty(Announcements(game));
    }

    [Fact]
    public void With_one_county_at_a_time_only_those_that_touch_the_infection_can_follow()
    {
        using var game = TestGame.WithStatesInfected(3, "southwest", OneCountyAtATime());
        Assert.True(Assert.Single(game.Country.States, state => state.IsAbleToUnlock).ParentCounty.IsUnlocked);
        game.SpreadTo(4);
        game.Infect(game.NewestState);
        game.QuitAndRestart();
        game.Settle();

        Choose(game, "northeast");
        Assert.False(game.County("northeast").IsUnlocked);
        Choose(game, "midwest");
        Choose(game, "west");

        Assert.Equal([game.County("southwest"), game.County("midwest")], game.Country.Counties.Where(it => it.IsUnlocked));
        Assert.Equal([game.State("Kansas"), game.State("Missouri")], game.Country.States.Where(state => state.IsAbleToUnlock));
        Assert.Equal(4, game.Country.GetUnlockedStatesCount());
    }

    private static TestSetup OneCountyAtATime()
    {
        var setup = new TestSetup();
        setup.Files.WriteText(
            "game-settings.json",
            """{ "Gameplay_Settings": { "stateProgression": { "progressionOption": 1, "newMapColour": false } } }""");
        return setup;
    }

    private static void Choose(TestGame game, string county)
    {
        game.Find<CameraController>().FocusOn(((IInteractible)game.County(county)).FocusPos, default, null);
        game.Settle().ChooseCounty(county);
    }

    private static List<bool> Announcements(TestGame game)
    {
        var delays = new List<bool>();
        game.Level.OnFullyInfectCounty += (_, _, useDelay) => delays.Add(useDelay);
        game.Settle();
        return delays;
    }
}
