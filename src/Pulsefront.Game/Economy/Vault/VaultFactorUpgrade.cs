using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Items.Bonuses;

namespace Pulsefront.Game.Economy.Vault;

/// <summary>A vault upgrade whose value grows from its default, unless its kind says otherwise.</summary>
public abstract class VaultFactorUpgrade : VaultUpgrade<float, VaultUpgradeVisualData<float>>
{
    public float Default { get; init; } = 1;

    public override float DefaultValue => Default;
    public override float Value => DefaultValue + Gain;
}

/// <summary>The factor on offline income.</summary>
public sealed class VaultIncubatorUpgrade : VaultFactorUpgrade;

/// <summary>The factor on the longest absence that pays.</summary>
public sealed class VaultPostPandemicUpgrade : VaultFactorUpgrade;

/// <summary>The factor on the doctor's gold.</summary>
public sealed class VaultTroveUpgrade : VaultFactorUpgrade;

/// <summary>The factor on a gold tip.</summary>
public sealed class VaultPiggyUpgrade : VaultFactorUpgrade
{
    public override float Value => DefaultValue * Perk<YieldIncomePerk>() + Gain;
}

/// <summary>The chance that a pulse throws out a gold tip.</summary>
public sealed class VaultYieldUpgrade : VaultFactorUpgrade
{
    public override float Value => DefaultValue * Perk<YieldChancePerk>() + Gain;
}

/// <summary>What is added to every particle's pulse speed. It is shown with the default on top.</summary>
public sealed class VaultOutbreakUpgrade : VaultFactorUpgrade
{
    public override float Value => Gain;

    protected override void SetValueOnVisualData() =>
        VisualData.SetCurrentAndNextValue(DefaultValue + Value, DefaultValue + GetNextValue());
}

/// <summary>The seconds that the video booster lasts.</summary>
public sealed class VaultPeakUpgrade : VaultFactorUpgrade
{
    private readonly GameSettingValue<float> _milliseconds = new(settings => settings.rvSettings.profitBooster.boostDuration);

    public override float DefaultValue => _milliseconds.Value / 1000;
}

/// <summary>The video booster's multiplier.</summary>
public sealed class VaultRemoteUpgrade : VaultFactorUpgrade
{
    private readonly GameSettingValue<float> _multiplier = new(settings => settings.rvSettings.profitBooster.boostMultiplier);

    public override float DefaultValue => _multiplier.Value;
}
