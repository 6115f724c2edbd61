using Pulsefront.Game.Economy.Upgrades;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.RemoteSettings.Records;
using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Game.Economy.Formulas;

/// <summary>
/// A base number of a state's economy, by the old formula or the test one as the remote switch says. One object serves every
/// particle, so call its <c>Init</c> and <see cref="GetResult"/> back to back.
/// </summary>
public abstract class FormulaSetting(
    Func<ParticleEconomy, GrowthCurve> oldCurve, Func<ParticleEconomy, (int Start, float Multiplier)> testFigures)
{
    private const int TestOption = 1;

    private readonly GameSettingValue<float> _defaultValue = Remote(economy => oldCurve(economy).defaultValue);
    private readonly GameSettingValue<float> _upgradeStatValueStep = Remote(economy => oldCurve(economy).upgradeStatValueStep);
    private readonly GameSettingValue<float> _increaseAdditionValue = Remote(economy => oldCurve(economy).increaseAdditionValue);
    private readonly GameSettingValue<float> _defaultValueNew = Remote(economy => testFigures(economy).Start);
    private readonly GameSettingValue<float> _multiplicator = Remote(economy => testFigures(economy).Multiplier);

    public string RemoteEconomyOptionConfigKey { get; init; } = AnalyticsSdk.EconomyOptionKey;
    public string DefaultEconomyOption { get; init; } = "0";

    public int EconomyOption => AnalyticsSdk.Instance.GetRemoteOption(RemoteEconomyOptionConfigKey, DefaultEconomyOption);

    /// <summary>The test formula's result for the first state.</summary>
    protected BigInteger DefaultValueNew => new(_defaultValueNew.Value);

    protected float Multiplicator => _multiplicator.Value;

    public BigInteger GetResult() => EconomyOption == TestOption ? GetResultByTestFormula() : GetResultByOldFormula();

    /// <summary>Grows with the state's unlock number alone.</summary>
    protected abstract BigInteger GetResultByOldFormula();

    /// <summary>Follows from what the previous state's particles earn.</summary>
    protected abstract BigInteger GetResultByTestFormula();

    protected BigInteger OldCurveAt(int stateNumber, RoundType roundType) => UpgradeCalculator.GetProgressionPrice(
        _defaultValue.Value, _upgradeStatValueStep.Value * _increaseAdditionValue.Value, stateNumber, roundType);

    private static GameSettingValue<float> Remote(Func<ParticleEconomy, float> read) =>
        new(settings => read(settings.Gameplay_Settings.particleEconomy));
}
