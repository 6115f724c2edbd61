/*
 * Copies the figures held in OfflineIncome.Data onto labels when UpdateVisual runs; it calculates
 * nothing, and the result too is taken as stored.
 */
using Pulsefront.Game.Economy.Offline;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Foundation.Debugging;

/// <summary>Shows a developer the terms of the last offline income.</summary>
public sealed class OfflineIncomeInfoWindow : BaseInfoWindow
{
    public required OfflineIncome OfflineIncome { get; init; }
    public required Label TxtVirusSumIncome { get; init; }
    public required Label TxtMinutes { get; init; }
    public required Label TxtIncomeMulriplier { get; init; }
    public required Label TxtResult { get; init; }

    public override void UpdateVisual()
    {
        // Read once, so that all four labels are filled from the same reading of Data.
        var data = OfflineIncome.Data;
        TxtVirusSumIncome.Text = $"{data.VirusSumIncome}";
        TxtMinutes.Text = $"{data.Minutes}";
        TxtIncomeMulriplier.Text = data.IncomeMulriplier.ToText();
        TxtResult.Text = $"{data.Result}";
    }
}
