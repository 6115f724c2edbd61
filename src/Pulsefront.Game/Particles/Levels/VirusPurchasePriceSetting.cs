using Pulsefront.Game.Economy.Formulas;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.RemoteSettings.Records;

namespace Pulsefront.Game.Particles.Levels;

/// <summary>What a new particle costs: its state's price, scaled by the length of the link that reaches it.</summary>
public sealed class VirusPurchasePriceSetting
{
    private readonly GameSettingValue<GrowthCurve> _curve =
        new(settings => settings.Gameplay_Settings.particleEconomy.firstParticleUnlockCostEachState);

    public required float LengthMultiplier { get; init; }
    public required ParticleUnlockCostEachState UnlockCostEachStateSettings { get; init; }

    // For the developer's overlay; the price itself comes from the formula.
    public float DefaultValue => _curve.Value?.defaultValue ?? 0;
    public float UpgradeStatValueStep => _curve.Value?.upgradeStatValueStep ?? 0;
    public float IncreaseAdditionValue => _curve.Value?.increaseAdditionValue ?? 0;

    public BigInteger GetCostForRegion(int regionNumber, BigInteger sumMaxParticlesIncome)
    {
        UnlockCostEachStateSettings.Init(regionNumber, sumMaxParticlesIncome);
        return UnlockCostEachStateSettings.GetResult();
    }

    public BigInteger CalculatePrice(float length, int regionNumber, BigInteger sumMaxParticlesIncome) =>
        GetCostForRegion(regionNumber, sumMaxParticlesIncome).Mult(LengthMultiplier * length, RoundType.Less);
}
