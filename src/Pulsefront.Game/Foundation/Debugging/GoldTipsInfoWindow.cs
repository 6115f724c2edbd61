/*
 * Lays out the averages, coefficients and final amount of a gold tip when UpdateVisual runs. The
 * averages come from the shared AwardCalculator and the coefficients from GoldTipsParameters.
 */
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Foundation.Debugging;

/// <summary>Shows a developer the terms of a gold tip.</summary>
public sealed class GoldTipsInfoWindow : BaseInfoWindow
{
    public required GoldTipsParameters GoldTipsParameters { get; init; }
    public required Label TxtAvgBuyCost { get; init; }
    public required Label TxtBuyCoefficient { get; init; }
    public required Label TxtAvgUpgradeCost { get; init; }
    public required Label TxtUpgradeCoefficient { get; init; }
    public required Label TxtGlobalCoefficient { get; init; }
    public required Label TxtConstant { get; init; }
    public required Label TxtResult { get; init; }

    public override void UpdateVisual()
    {
        var calculator = AwardCalculator.Instance;
        TxtAvgBuyCost.Text = $"{calculator.AvgBuyCost}";
        // ToText keeps at most seven digits and writes a decimal point in any culture, so 1.5
        // reads "1.5" everywhere.
        TxtBuyCoefficient.Text = GoldTipsParameters.BuyCoefficient.ToText();
        TxtAvgUpgradeCost.Text = $"{calculator.AvgUpgradeCost}";
        TxtUpgradeCoefficient.Text = GoldTipsParameters.UpgradeCoefficient.ToText();
        TxtGlobalCoefficient.Text = GoldTipsParameters.GlobalCoefficient.ToText();
        TxtConstant.Text = GoldTipsParameters.Constant.ToText();
        // The calculator gets the same parameters object whose coefficients are shown above, so
        // the terms and the result belong together.
        TxtResult.Text = $"{calculator.GetAwardByBuyProgression(GoldTipsParameters)}";
    }
}
