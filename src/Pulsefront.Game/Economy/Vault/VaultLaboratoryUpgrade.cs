/*
 * Feeds the upgrade's Value into a chance instruction, once on Init and again through OnUpgrade,
 * and rolls it whenever IsLabPointsRewardAvaible is read above level 0.
 */
using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Economy.FlyBonuses;
using Pulsefront.Game.Items.Bonuses;

namespace Pulsefront.Game.Economy.Vault;

/// <summary>The chance that the doctor brings lab points.</summary>
public class VaultLaboratoryUpgrade : VaultFactorUpgrade
{
    private readonly CalculateChanceInstruction _chance = new();

    public int DefaultLabPointsAward { get; init; }

    public override float Value => DefaultValue * Perk<LabPointChancePerk>() + Gain;
    public override bool IsActive => !DoctorGlobalSettings.Instance.UseAlternativeLabPointsRewardSettings;

    /// <summary>Each read is a roll.</summary>
    public virtual bool IsLabPointsRewardAvaible => CurrentLevel > 0 && _chance.IsSuccess();
    public virtual int LabPointsAward => DefaultLabPointsAward;

    public override void Init()
    {
        base.Init();
        InitChanceCalculator();
    }

    protected virtual void InitChanceCalculator()
    {
        // OnUpgrade reports only later changes, so the chance for the level that base.Init has
        // just loaded is set by hand.
        _chance.SetChance(Value);
        // Init runs again whenever the vault's list is rebuilt; removing first keeps one
        // subscription.
        OnUpgrade -= _chance.SetChance;
        OnUpgrade += _chance.SetChance;
    }
}
