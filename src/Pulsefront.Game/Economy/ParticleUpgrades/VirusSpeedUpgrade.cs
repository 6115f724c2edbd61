using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Items.Bonuses;

namespace Pulsefront.Game.Economy.ParticleUpgrades;

/// <summary>How fast a particle pulses. It rises once a period, not with every level.</summary>
public sealed class VirusSpeedUpgrade : BoostedVirusUpgrade<float>
{
    private readonly GameSettingValue<float> _defaultValue =
        new(settings => settings.Gameplay_Settings.pulsingSpeed.defaultSpeed);

    public required VaultOutbreakUpgrade VaultOutbreakUpgrade { get; init; }

    /// <summary>The share of the default that each period adds.</summary>
    public float IncreasePerPeriod { get; init; } = 0.05f;

    /// <summary>Levels to a speed step, and to a reward of lab points.</summary>
    public int Period { get; init; } = 25;

    public override float IncreaseStep => IncreasePerPeriod;
    public override int StepUpgrade => Period;
    public override int Level => CurrentLevel + 1;
    public override float DefaultValue => _defaultValue.Value * ItemConnectionFactor;

    public override float Value =>
        (DefaultValue * SkinBonus() + LinearPart + ConnectionBoostUpgrade.Value + VaultOutbreakUpgrade.Value)
        * (1 + ItemBonus<ItemParticlePulseSpeedBonus>());

    /// <summary>What the levels alone have added.</summary>
    public int Percent => DefaultValue > 0 ? (int)MathF.Round(((DefaultValue + LinearPart) / DefaultValue - 1) * 100) : 0;

    public void Init(string countryName, string virusName, Func<float> skinBonus)
    {
        Load(countryName, virusName, skinBonus);
        ConnectionBoostUpgrade.SetDefaultValue(_defaultValue.Value);
    }

    protected override void Listen()
    {
        base.Listen();
        VaultOutbreakUpgrade.OnUpgrade += _ => OnUpgradeHandler();
    }
}
