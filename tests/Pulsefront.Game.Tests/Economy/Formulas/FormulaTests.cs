/*
 * Checks how the remote `economyOption` selects the formulas for income, unlock cost and upgrade
 * cost. The test writes both JSON files, starts the local services in a bare scene, and then
 * compares the three results as one string.
 */
using Pulsefront.Content.Services;
using Pulsefront.Game.Economy.Formulas;

namespace Pulsefront.Game.Tests.Economy.Formulas;

public sealed class FormulaTests
{
    private const string Settings = """
        { "Gameplay_Settings": { "particleEconomy": {
          "revenueRaisingEachRegion": { "defaultValue": 12.9, "upgradeStatValueStep": 0.5, "increaseAdditionValue": 2.5 },
          "firstParticleUnlockCostEachState": { "defaultValue": 50, "upgradeStatValueStep": 2.25, "increaseAdditionValue": 1 },
          "firstParticleUpgradeCostEachState": { "defaultValue": 20, "upgradeStatValueStep": 3.25, "increaseAdditionValue": 1 },
          "incomeRaisingEachState": { "startingValue": 7, "unlockPriceMultiplier": 1.01 },
          "firstParticleUnlockEachState": { "startingValue": 8, "unlockPriceMultiplier": 2.01 },
          "firstParticleUpgradeEachState": { "startingValue": 9, "upgradePriceMultiplier": 0.25 }
        } } }
        """;

    /// <summary>
    /// Only option "1" switches to the multiplier formulas; "0", the unknown "2" and the unreadable
    /// "abc" give the same results. With option "1", state 0 returns the starting values 7, 8 and
    /// 9. Later states build on the passed 150: income is 150 / 2 stars * 1.01 = 75.75, shown as
    /// 76, and unlocking is 150 * 2.01 = 301.5, shown as 301. Zero stars leave the income
    /// undivided: 151.5, shown as 152.
    /// </summary>
    [Theory]
    [InlineData("0", 0, 2, "12 50 20")]
    [InlineData("0", 3, 2, "19 63 40")]
    [InlineData("2", 3, 2, "19 63 40")]
    [InlineData("abc", 3, 2, "19 63 40")]
    [InlineData("1", 0, 2, "7 8 9")]
    [InlineData("1", 3, 2, "76 301 37")]
    [InlineData("1", 3, 0, "152 301 37")]
    public void TheRemoteSwitchPicksTheFormula(string option, int state, int stars, string incomeUnlockUpgrade)
    {
        // The files must exist before the services are added, and the short run lets them load
        // before the formulas are initialised.
        new BareScene(root =>
        {
            root.World.Files.WriteText("game-settings.json", Settings);
            root.World.Files.WriteText("remote-config.json", $$"""{ "economyOption": "{{option}}" }""");
            root.AddLocalServices(onReady: () => { });
        }).Run(0.2f);
        var income = new ParticleIncomeEachState();
        var unlock = new ParticleUnlockCostEachState();
        var upgrade = new ParticleUpgradeCostEachState();

        income.Init(state, 150, stars);
        unlock.Init(state, 150);
        upgrade.Init(state, 150);

        Assert.Equal(incomeUnlockUpgrade, $"{income.GetResult()} {unlock.GetResult()} {upgrade.GetResult()}");
    }
}
