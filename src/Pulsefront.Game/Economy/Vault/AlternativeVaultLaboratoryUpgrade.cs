using Pulsefront.Game.Items.Bonuses;

namespace Pulsefront.Game.Economy.Vault;

/// <summary>The laboratory's other face: the doctor always brings lab points, and the levels say how many.</summary>
public sealed class AlternativeVaultLaboratoryUpgrade : VaultLaboratoryUpgrade
{
    public override float Value => DefaultValue + Gain * Perk<LabPointMultiplierPerk>();
    public override bool IsActive => !base.IsActive;
    public override bool IsLabPointsRewardAvaible => CurrentLevel > 0;
    public override int LabPointsAward => (int)MathF.Round(Value);

    protected override void InitChanceCalculator() { }
}
