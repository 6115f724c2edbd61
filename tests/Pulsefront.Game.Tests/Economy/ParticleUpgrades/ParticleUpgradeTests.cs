/*
 * Follows one dot's displayed income and pulse time through upgrades, links, boosters, item
 * bonuses and the vault. Effects are added one after another within a test, so each expected
 * number builds on the steps before it.
 */
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.Tests.Economy.ParticleUpgrades;

public class ParticleUpgradeTests
{
    [Fact]
    public void WhatAPulsePaysFollowsLevelsLinksBoostersAndItems()
    {
        using var game = TestGame.WithCountyChosen();
        var dot = game.StartParticle;

        game.Upgrade(dot, 9);
        Assert.Equal(100, Paid(dot));
        game.Buy((VirusDot)dot.DotsCanConnectTo.First(other => other.IsConnectionAllowed));
        Assert.Equal(105, Paid(dot));

        // The booster multiplies by 1.5: 105 becomes 157.5, shown as 157. The item then doubles
        // the unrounded value to 315, not 314, so rounding must come last. `MaxIncome` must ignore
        // both.
        var maxIncome = dot.MaxIncome;
        game.Find<BoosterInGame>().Activate();
        Assert.Equal(157, Paid(dot));
        new ItemParticleIncomePerPulseBonus { DesriptionKey = "", StartValue = 1 }.Activate(0, 0);
        Assert.Equal(315, Paid(dot));
        Assert.Equal(maxIncome, dot.MaxIncome);

        new ItemConnectionBoostIncreaseBonus { DesriptionKey = "", StartValue = 1 }.Activate(0, 0);
        Assert.Equal(630, Paid(dot));
    }

    [Fact]
    public void SpeedRisesOnceAPeriodAndWithTheVault()
    {
        using var game = TestGame.WithCountyChosen();
        var dot = game.StartParticle;

        // 23 upgrades leave the speed alone and the 24th completes the period, adding 5 percent
        // and dividing the pulse time by 1.05.
        game.Upgrade(dot, 23);
        Assert.Equal((1f, 0), (dot.PulseRateSpeedToTime(), dot.DisplayParameters.SpeedPercent));
        game.Upgrade(dot, 1);
        Assert.Equal((1 / 1.05f, 5), (dot.PulseRateSpeedToTime(), dot.DisplayParameters.SpeedPercent));

        dot.UpgradeModule.SpeedUpgrade.VaultOutbreakUpgrade.Upgrade(saveOnUpgrade: true);
        Assert.True(dot.PulseRateSpeedToTime() < 1 / 1.05f);
    }

    private static int Paid(VirusDot dot) => (int)dot.DisplayParameters.Income;
}
