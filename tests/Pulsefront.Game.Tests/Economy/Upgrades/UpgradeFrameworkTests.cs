/*
 * Checks the shared parts of upgrades: announcing and saving levels, the linear and triangular
 * value formulas, and the text formats. The small `Income` upgrade at the end supplies round
 * numbers, so each level is worth 100 * 0.1 = 10.
 */
using Pulsefront.Game.Economy.Upgrades;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Tests.Economy.Upgrades;

public sealed class UpgradeFrameworkTests
{
    [Fact]
    public void OnlyRealChangesAreAnnouncedAndOnlyAskedOnesAreSaved()
    {
        var scene = new BareScene(root => root.Add(new Income { SaveName = "income" }));
        var upgrade = scene.Find<Income>();
        List<(int Value, int Stored)> heard = [];
        // Reads the store while the event is being raised, so `(10, 1)` proves that the level was
        // saved before it was announced.
        upgrade.OnUpgrade += value => heard.Add(((int)value, scene.Store.GetInt("income_usa")));

        upgrade.Upgrade(true);
        // Raises the level to 2 but leaves 1 in the store. That is why `LoadData` below returns to
        // level 1, which it does without an announcement.
        upgrade.Upgrade(false);
        Assert.Equal((30, 70, 2), ((int)upgrade.GetNextValue(), (int)upgrade.GetValueByLevel(7), upgrade.CurrentLevel));
        upgrade.ResetUpgrades();
        upgrade.LoadData();
        upgrade.ResetSavingData();

        Assert.Equal([(10, 1), (20, 1), (0, 1)], heard);
        Assert.Equal(1, upgrade.CurrentLevel);
        Assert.Empty(scene.Store.Keys);
    }

    /// <summary>
    /// Only full steps count: level 74 with a step of 25 has two, giving 2 * 0.5 * 2 = 2. A step of
    /// 0 gives 0 instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(24, 25, 0)]
    [InlineData(25, 25, 1)]
    [InlineData(74, 25, 2)]
    [InlineData(99, 0, 0)]
    public void ALinearValueMovesInWholeSteps(int level, int stepUpgrade, float value) =>
        Assert.Equal(value, UpgradeCalculator.GetLinearPercentUpgradeValue(2f, 0.5f, level, stepUpgrade));

    /// <summary>
    /// The value is step * level * (level + 1) / 2, so level 10 gives 55. Level 3 at 0.25 gives
    /// 1.5, which `Less` turns into 1 and `Nearest` into 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, RoundType.Bigger, 0)]
    [InlineData(10, 1f, RoundType.Less, 55)]
    [InlineData(3, 0.25f, RoundType.Less, 1)]
    [InlineData(3, 0.25f, RoundType.Nearest, 2)]
    public void AProgressionIsTriangular(int level, float step, RoundType round, int value) =>
        Assert.Equal(value, UpgradeCalculator.GetProgressionUpgradeValue<BigInteger>(step, level, round));

    /// <summary>
    /// The first argument is the base and the second the value. `BigInteger` divides in whole
    /// numbers, so 25 over 10 is 2 and its percentage 200, not 250. An undefined format gives an
    /// empty text, without even the pattern.
    /// </summary>
    [Theory]
    [InlineData(OutputParameterFormat.Absolute, "x2.1", "x25")]
    [InlineData(OutputParameterFormat.Relative, "x1", "x2")]
    [InlineData(OutputParameterFormat.Percent, "x105", "x200")]
    [InlineData(OutputParameterFormat.PercentAbsolute, "x210", "x2500")]
    [InlineData((OutputParameterFormat)4, "", "")]
    public void AValueIsWrittenInItsFormat(OutputParameterFormat format, string ofFloat, string ofMoney)
    {
        OutputParameterFormatter<T> Formatter<T>() where T : struct, INumber<T> => new() { Pattern = "x{0}", Format = format };

        Assert.Equal(ofFloat, Formatter<float>().GetFormatedValue(2, 2.1f));
        Assert.Equal(ofMoney, Formatter<BigInteger>().GetFormatedValue(10, 25));
    }

    private sealed class Income : LinearUpgrade<BigInteger>
    {
        /// <summary>
        /// The suffix makes the key `income_usa`, which the test reads from the store.
        /// </summary>
        public override string SaveName => $"{base.SaveName}_usa";
        public override float IncreaseStep => 0.1f;
        public override BigInteger DefaultValue => 100;
        public override int StepUpgrade => 1;
    }
}
