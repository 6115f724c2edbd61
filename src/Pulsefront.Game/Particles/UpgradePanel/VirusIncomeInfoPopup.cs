/*
 * Fills three columns, for region, particle upgrade and country upgrade, and a final result, then
 * shows the node. Everything is passed in and nothing is calculated here, so the overlay stays as
 * it was until Show is called again.
 */
namespace Pulsefront.Game.Particles.UpgradePanel;

/// <summary>A developer's overlay that lists the terms of a particle's income.</summary>
public sealed class VirusIncomeInfoPopup : Component
{
    public required Column EachRegion { get; init; }
    public required Column VirusUpgrade { get; init; }
    public required Column CountryUpgrade { get; init; }
    public required Label TxtResult { get; init; }

    public void Show(
        float regionDefault, float regionStep, BigInteger regionResult, float regionValue,
        BigInteger virusDefault, float virusStep, BigInteger virusResult,
        BigInteger countryDefault, float countryStep, BigInteger countryResult, BigInteger result)
    {
        // The increase goes before the result here, the reverse of this method's own parameter
        // order.
        EachRegion.SetValue(regionDefault, regionStep, regionValue, regionResult);
        // Only the region has an increase value; null makes the other columns show a dash.
        VirusUpgrade.SetValue(virusDefault, virusStep, null, virusResult);
        CountryUpgrade.SetValue(countryDefault, countryStep, null, countryResult);
        Column.SetText(TxtResult, result);
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>One formula's terms; <see cref="TxtLevel"/> shows its result.</summary>
    public sealed record Column(Label TxtDefaultValue, Label TxtStep, Label TxtIncreaseValue, Label TxtLevel)
    {
        /// <summary>
        /// Chosen by the runtime type: a float? without a value gives "-", 1234.5678 is cut to
        /// seven digits as 1234.568, and a BigInteger is written in full.
        /// </summary>
        public static void SetText<T>(Label label, T value) => label.Text = value switch
        {
            null => "-",
            float number => $"{number:G7}",
            _ => $"{value}",
        };

        public void SetValue<T>(T defaultValue, float? step, float? increaseValue, BigInteger result)
        {
            SetText(TxtDefaultValue, defaultValue);
            SetText(TxtStep, step);
            SetText(TxtIncreaseValue, increaseValue);
            SetText(TxtLevel, result);
        }
    }
}
