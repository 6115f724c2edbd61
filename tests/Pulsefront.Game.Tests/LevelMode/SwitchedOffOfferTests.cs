/*
 * Checks offers that depend on a switch, IsSwitchedOn: the timer freeze and the video that pays
 * for an upgrade. Tests turn the switch on the found object, then click through as a player would.
 */
using Pulsefront.Game.LevelMode.Lab;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.Tests.LevelMode;

public sealed class SwitchedOffOfferTests
{
    [Fact]
    public void TheFreezeHoldsOnlyTheTimerAndOutlastsAPause()
    {
        using var game = TestGame.AfterLevels(2).StartLevel();
        var (offer, button) = (game.Find<FreezeTimerRV>(), game.Find<FreezeTimerButton>());
        Assert.False(offer.CanShow || button.ActivateButton.Node.IsActive);

        offer.IsSwitchedOn = true;
        game.Run(0.1f);
        game.Click(button.ActivateButton);
        game.SeeAdvertOut();
        var timeLeft = game.Region.TimeLeft;
        // A pause must neither end the freeze nor start the timer again when it is lifted.
        game.Levels.PauseGame(true, hideTimer: false);
        game.Levels.PauseGame(false, hideTimer: false);
        game.Run(offer.FreezeTimerLength - 1);
        Assert.Equal((timeLeft, false), (game.Region.TimeLeft, game.Region.GameIsPaused));

        // One second of the freeze is left here; the rest of the 2.1 allows for the next tick.
        game.RunUntil(() => game.Region.TimeLeft < timeLeft, within: 2.1f);
        Assert.True(button.InactiveVisual.IsActive);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AVideoStandsInForMissingDnaOnlyWhenSwitchedOn(bool isSwitchedOn, int bought)
    {
        using var game = TestGame.AfterLevels(3, dna: 2);
        // The "or" can only switch the offer on, so the false case runs with the game's own
        // setting.
        game.Find<FreeUpgradeRV>().IsSwitchedOn |= isSwitchedOn;
        game.Click<LabButton>();

        game.Click(game.Find<UpgradesScreenPage>().FirstUpgradeButton.Button);
        game.SeeAdvertOut();

        // The DNA stays at 2 in both cases, as the video replaces the price instead of topping it
        // up.
        Assert.Equal((bought, 2), (game.Find<VirusParticleUpgrade>().CurrentLevel, game.Dna));
    }
}
