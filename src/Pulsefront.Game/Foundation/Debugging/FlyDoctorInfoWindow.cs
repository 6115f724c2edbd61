/*
 * Copies the inputs of the doctor's award, and the award itself, onto labels when UpdateVisual
 * runs. The inputs come from the shared AwardCalculator, the doctor's coefficients and the vault
 * upgrade's value. The result comes from FlyDoctor.GetAward and is not worked out from the labels,
 * so a new term in that formula has to be added here by hand.
 */
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Foundation.Debugging;

/// <summary>Shows a developer the terms of the doctor's gold.</summary>
public sealed class FlyDoctorInfoWindow : BaseInfoWindow
{
    /// <summary>Only his coefficients are read, so he need not be in play.</summary>
    public required FlyDoctor FlyDoctor { get; init; }

    public required VaultTroveUpgrade VaultTroveUpgrade { get; init; }
    public required Label TxtVirusCost { get; init; }
    public required Label TxtStarsCount { get; init; }
    public required Label TxtMaxCurUpgradeCost { get; init; }
    public required Label TxtMultiplier { get; init; }
    public required Label TxtMinimumOffer { get; init; }
    public required Label TxtUpgradeMultiplier { get; init; }
    public required Label TxtMultiplierUpgrade { get; init; }
    public required Label TxtResult { get; init; }

    public override void UpdateVisual()
    {
        var calculator = AwardCalculator.Instance;
        TxtVirusCost.Text = $"{calculator.VirusCost}";
        TxtStarsCount.Text = $"{calculator.StarsCount}";
        TxtMaxCurUpgradeCost.Text = $"{calculator.MaxCurUpgradeCost}";
        TxtMultiplier.Text = FlyDoctor.GlobalCoefficient.ToText();
        TxtMinimumOffer.Text = FlyDoctor.Constant.ToText();
        // Easily confused with TxtMultiplierUpgrade: this label shows the vault upgrade's value,
        // the other the doctor's own MultiplierUpgrade.
        TxtUpgradeMultiplier.Text = VaultTroveUpgrade.Value.ToText();
        TxtMultiplierUpgrade.Text = FlyDoctor.MultiplierUpgrade.ToText();
        TxtResult.Text = $"{FlyDoctor.GetAward(VaultTroveUpgrade)}";
    }
}
