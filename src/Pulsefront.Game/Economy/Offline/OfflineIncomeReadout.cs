/*
 * Writes the offline income, its multipliers and the time away into the window's labels and bar.
 * OfflineIncome prints the video multiplier once at its Init, and the other figures just before it
 * shows the window. Times come in as milliseconds and are turned into minutes only for the text.
 */
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Game.Economy.Offline;

/// <summary>The figures on the offline window.</summary>
public sealed class OfflineIncomeReadout
{
    /// <summary>
    /// An int of milliseconds has room for 35,791 whole minutes, which bounds the times passed to
    /// ShowTimeProgress.
    /// </summary>
    public const int MillisecondsPerMinute = 60_000;

    public required Label TxtIncome { get; init; }
    public ShortFloatNumberSettings IncomeShortNumberSettings { get; init; }
    public string IncomeFormat { get; init; } = "{0}";
    public required Node MultiplierObject { get; init; }
    public required Label TxtIncubator { get; init; }
    public string IncubatorFormat { get; init; } = "{0}";
    public required Label TxtTime { get; init; }
    public required ProgressbarModule TimeProgress { get; init; }
    public required ObjectsActivator MaxTimeObjects { get; init; }
    public string TimeOtuputFormat { get; init; } = "{0}M";
    public string TimeProgressFormat { get; init; } = "{0}/{1}";
    public required Label TxtMultiplier { get; init; }
    public required LocalisedString FormatMultiplier { get; init; }

    public void PrintIncome(BigInteger income) =>
        TxtIncome.Text = string.Format(IncomeFormat, income.ToShortNumberName(IncomeShortNumberSettings));

    public void PrintMultiplier(float multiplier) => TxtMultiplier.Text = FormatMultiplier.Format(multiplier.ToText());

    public void PrintUpgrades(VaultIncubatorUpgrade incubator)
    {
        // At level 0 the incubator adds nothing worth showing, so its object is hidden, though the
        // text is still written.
        MultiplierObject.SetActive(incubator.CurrentLevel > 0);
        TxtIncubator.Text = string.Format(IncubatorFormat, incubator.VisualData.CurrentValue);
    }

    /// <summary>Both are milliseconds.</summary>
    public void ShowTimeProgress(int time, int maxTime)
    {
        TxtTime.Text = string.Format(TimeProgressFormat, InMinutes(time), InMinutes(maxTime));
        TimeProgress.Init(time, 0, maxTime);
        // Exact equality is enough here, since the caller caps the minutes at the maximum and
        // scales both by the same constant.
        MaxTimeObjects.SetActive(time == maxTime);
    }

    /// <summary>
    /// Math.Round takes halves to the even number: 90,000 ms (1.5) and 150,000 ms (2.5) both read
    /// as 2M.
    /// </summary>
    private string InMinutes(int time) => string.Format(TimeOtuputFormat, (int)Math.Round((double)time / MillisecondsPerMinute));
}
