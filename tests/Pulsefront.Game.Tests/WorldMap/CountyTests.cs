/*
 * Checks when counties and states may be chosen, how a finished county is announced and which
 * ground states show under the progression settings. Settings are written to a file by Progression
 * before the game starts, so each test fixes its mode up front. Choose and Announcements then
 * drive a running game, and both settle it so that pending camera moves and events have happened
 * before the result is read.
 */
using System.Text.Json;
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Content.WorldMap.Cameras;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Tests.WorldMap;

public sealed class CountyTests
{
    [Fact]
    public void ALockCancelsTheAllowanceThatWasStillAFrameAway()
    {
        using var game = TestGame.AtCountyChoice();
        var county = game.County("west");

        // No frame runs between these three calls, so the allowance is still pending when the
        // second lock arrives. The lock has to cancel it, or the choice below would succeed.
        county.DisallowAction();
        county.AllowAction(TutorialActionType.selectCounty);
        county.DisallowAction();
        game.Run(0.1f);
        game.ChooseCounty("west");

        Assert.False(county.IsUnlocked);
    }

    [Fact]
    public void AnInfectionThatTheTutorialHeldBackIsAnnouncedOnceEvenAcrossAQuit()
    {
        using var game = TestGame.WithCountyChosen("southwest", OneCountyAtATime());
        game.SpreadTo(4);
        // The lock comes before the infection, so the announcement is still owed when the game
        // quits. The first restart must make it, with useDelay true, and the second must stay
        // silent.
        game.County("southwest").DisallowAction();
        game.Infect(game.NewestState);

        game.QuitAndRestart();
        Assert.Equal([true], Announcements(game));
        game.QuitAndRestart();
        Assert.Empty(Announcements(game));
    }

    [Fact]
    public void WithOneCountyAtATimeOnlyThoseThatTouchTheInfectionCanFollow()
    {
        using var game = TestGame.WithStatesInfected(3, "southwest", OneCountyAtATime());
        // Southwest has four states and three are infected, so one candidate remains.
        Assert.True(Assert.Single(game.Country.States, state => state.IsAbleToUnlock).ParentCounty.IsUnlocked);
        game.SpreadTo(4);
        game.Infect(game.NewestState);
        game.QuitAndRestart();
        game.Settle();

        // The order matters: northeast is refused because it does not touch southwest, midwest is
        // accepted, and west is then refused because midwest is still unfinished.
        Choose(game, "northeast");
        Assert.False(game.County("northeast").IsUnlocked);
        Choose(game, "midwest");
        Choose(game, "west");

        Assert.Equal([game.County("southwest"), game.County("midwest")], game.Country.Counties.Where(it => it.IsUnlocked));
        // Of the midwest, only the states that border the infected southwest are on offer. The
        // count of four below shows that opening a county unlocks no state by itself.
        Assert.Equal([game.State("Kansas"), game.State("Missouri")], game.Country.States.Where(state => state.IsAbleToUnlock));
        Assert.Equal(4, game.Country.GetUnlockedStatesCount());
    }

    [Theory]
    [InlineData("west")]
    [InlineData("northeast")]
    public void WithOneCountyAtATimeTheArrowsLeadThroughTheWholeCountry(string first)
    {
        using var game = TestGame.WithCountyChosen(first, OneCountyAtATime());

        // Five counties give four rounds, each ending with a step into a new county. The last
        // county is completed by FinishCountry.
        foreach (var _ in game.Country.Counties.Skip(1))
        {
            // The target is the total over the unlocked counties, for example 9 while only west is
            // open.
            game.SpreadTo(game.Country.Counties.Where(county => county.IsUnlocked).Sum(county => county.States.Count));
            game.Infect(game.NewestState);
            game.TakeCountyReward();
            var arrow = game.Country.Counties.SelectMany(county => county.NeighbourCounties)
                .Select(border => border.AssociatedSelectVisual!).First(arrow => arrow.IsActive);
            // The camera has to arrive before the click, because ScreenPosition depends on the
            // view.
            game.Find<CameraController>().FocusOn(MapCamera.CloseUp(arrow));
            game.Settle().ClickAt(arrow.ScreenPosition);
        }
        game.FinishCountry();

        game.Hurry(game.Country.IsCountryFinished);
    }

    /// <summary>
    /// With west chosen, option 0 forbids Oregon only in the old colours and Utah in the new ones.
    /// Option 1 opens Utah but still forbids Texas, which lies in another county.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Oregon", false)]
    [InlineData(0, true, "Utah", true)]
    [InlineData(1, true, "Utah", false)]
    [InlineData(1, true, "Texas", true)]
    [InlineData(0, false, "Oregon", true)]
    [InlineData(1, false, "Washington", false)]
    public void ForbiddenGroundFollowsTheProgressionAndTheColours(int option, bool isNew, string name, bool isForbidden)
    {
        using var game = TestGame.WithCountyChosen("west", Progression(option, isNew));
        var terrain = Maps.Usa.States.First(state => state.Name == name).Terrain;

        Assert.Equal(
            isForbidden ? MapMaterials.Forbidden(terrain, !isNew) : MapMaterials.Ground(terrain, !isNew),
            game.State(name).Visual.ForbiddenVisual.Renderer.Material);
        // The default of -1 makes a missing key fail in both cases.
        Assert.Equal(isNew ? 0 : 1, game.Store.GetInt("IsOldVisual", -1));
    }

    [Fact]
    public void AStateThatWasForbiddenLosesItsForbiddenGroundWhenItIsUnlocked()
    {
        using var game = TestGame.WithCountyChosen("west", Progression(0, newMapColour: false));
        game.Infect(game.NewestState);
        var next = game.Country.States.First(state => state.IsAbleToUnlock);
        var terrain = Maps.Usa.States.First(state => state.Name == next.StateID).Terrain;
        // Checked before the unlock, so the change of material below is known to come from it.
        Assert.Equal(MapMaterials.Forbidden(terrain, true), next.Visual.ForbiddenVisual.Renderer.Material);

        game.Unlock(next);

        Assert.Equal(MapMaterials.Ground(terrain, true), next.Visual.ForbiddenVisual.Renderer.Material);
    }

    private static TestSetup OneCountyAtATime() => Progression(1, newMapColour: false);

    private static TestSetup Progression(int progressionOption, bool newMapColour)
    {
        var setup = new TestSetup();
        // The member names of these anonymous objects become the JSON keys, so renaming the
        // parameters of this method would change the settings file.
        var settings = new { Gameplay_Settings = new { stateProgression = new { progressionOption, newMapColour } } };
        setup.Files.WriteText("game-settings.json", JsonSerializer.Serialize(settings));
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
        // The handler is attached after the restart and before Settle, so just the announcements
        // raised while settling are gathered, one useDelay value for each.
        game.Level.OnFullyInfectCounty += (_, _, useDelay) => delays.Add(useDelay);
        game.Settle();
        return delays;
    }
}
