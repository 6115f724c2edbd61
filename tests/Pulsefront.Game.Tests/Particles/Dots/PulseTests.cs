/*
 * Lets particles pulse in game time and measures income, growth, pace and sound. Tests count
 * pulses through OnPulse or voices through the audio's Played event while the game runs for a
 * fixed span. The bounds allow for pulses that fall just inside or outside that span.
 */
using Pulsefront.Content.Services.Audio;
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.Tests.Particles.Dots;

public class PulseTests
{
    [Theory]
    [InlineData("west")]
    [InlineData("southwest")]
    [InlineData("southeast")]
    [InlineData("midwest")]
    [InlineData("northeast")]
    public void EachCountyStartsWithOneParticleInViewWhosePulsesPayAndWiden(string county)
    {
        using var game = TestGame.WithCountyChosen(county);
        var dot = Assert.Single(game.Country.Viruses, dot => dot.IsActive);
        Assert.Same(game.County(county), dot.ParentState.ParentCounty);
        Assert.NotNull(game.PointOf(dot.ShowUpgradePanelButton.Node));
        Assert.InRange(Camera.Main!.Size, 4, 12);
        var (gold, radius, pulses) = (game.Gold, dot.InfectingStatePart.CurrentRadius, 0);
        dot.OnPulse += _ => pulses++;

        game.Run(10.2f);

        Assert.Equal(5, pulses);
        // Five pulses bring 50 gold, so an unimproved particle pays 10 for each. The extra 0.2
        // seconds of the run keep the fifth pulse clear of its end.
        Assert.Equal(gold + 50, game.Gold);
        Assert.True(dot.InfectingStatePart.CurrentRadius > radius);
    }

    [Fact]
    public void TheCircleWaitsForLevelsAndTheTopLevelFillsThePart()
    {
        using var game = TestGame.WithCountyChosen();
        var (dot, part) = (game.StartParticle, game.StartParticle.InfectingStatePart);
        game.Run(40);
        Assert.Equal(dot.UpgradeModule.MaxRadius * part.MaxRadiusMultiplier, part.CurrentRadius, 0.001f);
        // Without further levels the circle stops at its maximum radius, and the part must stay
        // short of full infection.
        Assert.InRange(part.InfectedPercent, 0.1f, Maps.Usa.FullyColoredPercent);

        game.Upgrade(dot);
        game.RunUntil(() => part.WasFullyInfected, within: 40);

        var gold = game.Gold;
        game.Run(4.2f);
        // A filled part must go on paying: at least two more pulses' worth of income within 4.2
        // seconds.
        Assert.True(game.Gold >= gold + 2 * dot.Income);
    }

    [Fact]
    public void ThePaceDoesNotDependOnTheZoom()
    {
        using var game = TestGame.WithCountyChosen();
        var near = CountPulses(game, game.StartParticle);

        game.Scroll(Screen.Centre, -60);
        game.Settle();

        Assert.True(Camera.Main!.Size > 30);
        // The two spans start at different points of the pulse cycle, so the counts may differ by
        // one at the same pace.
        Assert.InRange(CountPulses(game, game.StartParticle), near - 1, near + 1);
    }

    [Fact]
    public void AStateFullOfParticlesIsHeardLessThanOnceASecond()
    {
        using var game = TestGame.WithCountyChosen();
        game.BuyAll(game.NewestState);
        var heard = 0;
        game.World.Audio.Played += voice => heard += voice.Clip.Name.StartsWith(Sounds.Pulse.AudioName) ? 1 : 0;

        game.Run(20);

        // Fewer than 20 sounds in 20 seconds is less than one a second. The lower bound keeps
        // silence from passing.
        Assert.InRange(heard, 5, 19);
    }

    /// <summary>
    /// The handler stays attached, but each call counts into its own variable, so repeated calls do
    /// not add up.
    /// </summary>
    private static int CountPulses(TestGame game, VirusDot dot)
    {
        var pulses = 0;
        dot.OnPulse += _ => pulses++;
        game.Run(40);
        return pulses;
    }
}
