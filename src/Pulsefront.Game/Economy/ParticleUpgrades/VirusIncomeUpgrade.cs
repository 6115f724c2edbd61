/*
 * Builds a particle's gold per pulse in layers. The state's formula times the item connection
 * factor gives the default; the skin multiplies that and the levels add to it; connections add a
 * share of the result; boosters and the items' income bonus multiply the total. Init supplies the
 * state's figures and loads the saved levels, so it comes before any read.
 */
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Economy.Formulas;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.RemoteSettings.Records;
using Pulsefront.Game.Items.Bonuses;
using Pulsefront.Game.Particles.UpgradePanel;

namespace Pulsefront.Game.Economy.ParticleUpgrades;

/// <summary>The gold that a particle pays for each pulse. It is worked out anew on every read.</summary>
public sealed class VirusIncomeUpgrade : BoostedVirusUpgrade<BigInteger>
{
    private const int NoCountryUpgrade = -1;

    private readonly GameSettingValue<ParticleEconomy> _economy = new(settings => settings.Gameplay_Settings.particleEconomy);
    private int _regionNumber;
    private BigInteger _maxPrevParticleIncome;
    private int _prevStarsCount;

    public required ParticleIncomeEachState IncomeEachState { get; init; }

    /// <summary>A developer's overlay, built only if it is ever shown.</summary>
    public Lazy<VirusIncomeInfoPopup>? IncomeInfoPopup { get; init; }

    /// <summary>
    /// Without economy settings the step is 0.
    /// </summary>
    public override float IncreaseStep => _economy.Value?.particleIncomeUpgrade.upgradeStatValueStep ?? 0;

    public override BigInteger DefaultValue
    {
        get
        {
            // The formula keeps whatever inputs it was last given, so they are handed over before
            // each read of its result.
            IncomeEachState.Init(_regionNumber, _maxPrevParticleIncome, _prevStarsCount);
            return IncomeEachState.GetResult().Mult(ItemConnectionFactor, RoundType.Less);
        }
    }

    /// <summary>
    /// The skin multiplies the default alone; what the levels add comes after it and is not scaled
    /// by the skin.
    /// </summary>
    public BigInteger ValueByUpgrades => DefaultValue.Mult(SkinBonus(), RoundType.Less) + LinearPart;

    /// <summary>With the connections, but without what passes: boosters and the items' income bonus.</summary>
    public BigInteger ValueWithUpgrades
    {
        get
        {
            var byUpgrades = ValueByUpgrades;
            // GetValue stores this sum as the boost's default before working out the share, so
            // connections also raise what skin and levels gave: 200 gold with 2 connections at
            // 0.05 becomes 220.
            return byUpgrades + ConnectionBoostUpgrade.GetValue(byUpgrades);
        }
    }

    /// <summary>
    /// A booster of 2 and an item bonus of 0.5 make a factor of 2 * 1.5 = 3, turning 220 into 660.
    /// </summary>
    public override BigInteger Value => ValueWithUpgrades.Mult(
        BoosterController.Instance.GetBoostValue() * (1 + ItemBonus<ItemParticleIncomePerPulseBonus>()), RoundType.Less);

    protected override BigInteger ValueForValueByLevel => ValueWithUpgrades;

    public void Init(int regionNumber, string countryName, string virusName, BigInteger maxPrevParticleIncome,
        int prevStarsCount, Func<float> skinBonus)
    {
        (_regionNumber, _maxPrevParticleIncome, _prevStarsCount) = (regionNumber, maxPrevParticleIncome, prevStarsCount);
        // Comes after the figures are stored, so that a read set off by loading already finds this
        // particle's own.
        Load(countryName, virusName, skinBonus);
    }

    public void ShowIncomeInfoPopup()
    {
        var region = _economy.Value?.revenueRaisingEachRegion ?? new();
        IncomeInfoPopup?.Value.Show(
            region.defaultValue, region.upgradeStatValueStep, DefaultValue, region.increaseAdditionValue,
            DefaultValue, IncreaseStep, DefaultValue + LinearPart,
            DefaultValue, NoCountryUpgrade, NoCountryUpgrade,
            ValueWithUpgrades);
    }

    /// <summary>
    /// Goes through IfBuilt so that hiding does not build a popup that was never shown.
    /// </summary>
    public void HideIncomeInfoPopup() => IncomeInfoPopup.IfBuilt()?.Hide();
}
