/*
 * Turns one set of display parameters into the panel's texts and progress bar. Show can be called
 * again at any time: the texts are replaced at once, while the bar either jumps to its new fill or
 * runs there. The running fill is the only state kept between calls.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.Particles.UpgradePanel;

/// <summary>The upgrade panel's figures and its bar.</summary>
public sealed class UpgradePanelReadout
{
    private Tween? _fill;

    public required Label PriceText { get; init; }
    public required ShortFloatNumberSettings PriceShortNumberSettings { get; init; }
    public string PriceTextFormat { get; init; } = "{0}";
    public required Label CurrentLevelText { get; init; }
    public required LocalisedString CurrentLevelTextFormat { get; init; }
    public required Label IncomeText { get; init; }
    public required ShortFloatNumberSettings IncomeShortNumberSettings { get; init; }
    public string IncomeTextFormat { get; init; } = "{0}";
    public required Label PulseRateText { get; init; }
    public string PulseRateTextFormat { get; init; } = "{0}";
    public required Label PreiodRewardSizeText { get; init; }
    public string PreiodRewardSizeTextFormat { get; init; } = "{0}";
    public required Image UpgradePeriodProgressImage { get; init; }
    public float FillDuration { get; init; } = 1;

    public void Show(VirusDisplayParameters virus, bool fillProgressAnim)
    {
        PriceText.Text = string.Format(PriceTextFormat, virus.Price.ToShortNumberName(PriceShortNumberSettings));
        PreiodRewardSizeText.Text = string.Format(PreiodRewardSizeTextFormat, virus.UpgradePriodRewardSize);
        // Rounds to one decimal: 1.26 becomes 12.6, then 13, then 1.3.
        PulseRateText.Text = string.Format(PulseRateTextFormat, MathF.Round(virus.PulseRateTime * 10) / 10);
        IncomeText.Text = string.Format(IncomeTextFormat, virus.Income.ToShortNumberName(IncomeShortNumberSettings));
        CurrentLevelText.Text = CurrentLevelTextFormat.Format(virus.CurrentLevel);

        // At the top level there is no next period to measure, so the bar is full whatever the
        // period's share is.
        var fill = virus.CurrentLevel >= virus.CurrentMaxLevel ? 1 : virus.PeriodCompletePercent;
        // Killed in both cases, or an older run would go on writing over the fill that is set
        // below.
        _fill.SafeKill();
        if (fillProgressAnim)
        {
            _fill = UpgradePeriodProgressImage.FillTo(fill, FillDuration).Eased(Ease.Linear);
        }
        else
        {
            UpgradePeriodProgressImage.Fill = fill;
        }
    }
}
