/*
 * Chooses the preview and the description by one doctor setting, and falls back to the base class
 * while it is off.
 */
using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Economy.Vault;

/// <summary>The laboratory's look, which changes while the doctor brings gold and lab points together.</summary>
public sealed class LaboratoryVaultUpgradeVisualData<T> : VaultUpgradeVisualData<T> where T : struct, INumber<T>
{
    public Template<VaultUpgradePreview>? PreviewTemplateForBothRewards { get; init; }
    public required LocalisedString DesctiptionFormatForBothRewards { get; init; }

    public override Template<VaultUpgradePreview>? PreviewTemplate =>
        GivesBoth ? PreviewTemplateForBothRewards : base.PreviewTemplate;

    public override string Desctiption => GivesBoth ? DesctiptionFormatForBothRewards.Format(CurrentValue) : base.Desctiption;

    /// <summary>
    /// Read anew on every access, so a change of the setting shows the next time a property is
    /// read; text already on a label stays until it is refreshed.
    /// </summary>
    private static bool GivesBoth => DoctorGlobalSettings.Instance.GiveBothGoldAndLabPointsRewards;
}
