/*
 * Follows the plane that appears once the third state is reached and gives one maxed particle a
 * second wave of levels. WithPlaneInTheAir stops one second into the flight, Target finds the one
 * dot concerned, and AssertJustLanded describes the state right after the landing. Tests either
 * wait for the landing or restart in mid-flight, which must lead to the same state.
 */
using Pulsefront.Content.Services.Audio;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.WorldMap.Navigation;

namespace Pulsefront.Game.Tests.Particles.Dots;

public class PlaneTests
{
    [Fact]
    public void TheThirdStateBringsAPlaneWithASecondWaveOfRicherLevels()
    {
        using var game = WithPlaneInTheAir();
        var dot = Target(game);
        Assert.True(dot.IsMaxUpgradeLevel);

        game.RunUntil(() => !dot.IsPlaneEventStarted());
        game.Run(1.1f);

        AssertJustLanded(game);
        game.Click<GoToExtraInfectionVirusButton>();
        game.Run(2);
        Assert.True(dot.IsVisible);

        var labPoints = game.LabPoints;
        game.Upgrade(dot);
        game.Hurry(() => dot.InfectingStatePart.IsFullyInfected);
        // The second wave runs from level 25 to 50 and pays five lab points, where the first top
        // level pays one.
        Assert.Equal((50, labPoints + 5), (dot.DisplayParameters.CurrentLevel, game.LabPoints));
    }

    [Fact]
    public void APlaneInTheAirCountsAsLandedAndLandsOnlyOnce()
    {
        using var game = WithPlaneInTheAir();

        game.KillAndRestart();
        game.Run(1.1f);
        AssertJustLanded(game);

        // Progress made after the landing would be lost if the next restart landed the plane
        // again, since a landing sets the radius upgrade back to 0. The maximum must also stay at
        // 50.
        game.Upgrade(Target(game), 10);
        game.Run(8);
        var before = (Target(game).UpgradeModule.MaxRadius, Target(game).InfectingStatePart.CurrentRadius);
        game.KillAndRestart();

        Assert.Equal(50, Target(game).UpgradeModule.CurrentMaxLevel);
        Assert.Equal(before, (Target(game).UpgradeModule.MaxRadius, Target(game).InfectingStatePart.CurrentRadius));
    }

    [Fact]
    public void AFlightIsHeardOnlyAsItLands()
    {
        using var game = TestGame.WithStatesInfected(2);
        var heard = new List<string>();
        // The listener is attached before the third state is reached, so the take-off is covered
        // too. That is why WithPlaneInTheAir is not used here.
        game.World.Audio.Played += voice => heard.Add(voice.Clip.Name);

        game.SpreadTo(3);
        game.RunUntil(game.Level.IsPlaneEventStarted);
        game.RunUntil(() => !Target(game).IsPlaneEventStarted());
        game.Run(1.1f);

        // No engine is heard at the take-off: the landing is the flight's one sound.
        Assert.DoesNotContain("Plane", heard);
        Assert.Single(heard, Sounds.Landing.AudioName);
    }

    private static TestGame WithPlaneInTheAir()
    {
        var game = TestGame.WithStatesInfected(2);
        game.SpreadTo(3);
        game.RunUntil(game.Level.IsPlaneEventStarted);
        game.Run(1);
        return game;
    }

    /// <summary>
    /// Looked up anew on each call, because a restart builds new dots. It fails unless exactly one
    /// dot had the extra infection.
    /// </summary>
    private static VirusDot Target(TestGame game) => Assert.Single(game.Country.Viruses, dot => dot.HadExtraInfection);

    private static void AssertJustLanded(TestGame game)
    {
        var dot = Target(game);
        Assert.False(dot.IsPlaneEventStarted());
        Assert.Equal((25, 50), (dot.DisplayParameters.CurrentLevel, dot.UpgradeModule.CurrentMaxLevel));
        // The radius upgrade starts over while the shown level stays at 25, which gives the second
        // wave room to grow.
        Assert.Equal(0, dot.UpgradeModule.MaxRadiusUpgrade.CurrentLevel);
        Assert.InRange(dot.InfectingStatePart.InfectedPercent, 0, 0.4f);
    }
}
