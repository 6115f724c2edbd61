/*
 * Writes the price terms that it is given into labels and shows the node; it calculates nothing
 * itself.
 */
namespace Pulsefront.Game.Particles.UpgradePanel;

/// <summary>A developer's overlay that lists the terms of a particle's purchase price.</summary>
public sealed class VirusPriceInfoPopup : Component
{
    public required Label TxtDefault { get; init; }
    public required Label TxtStep { get; init; }
    public required Label TxtLevel { get; init; }
    public required Label TxtValue { get; init; }
    public required Label TxtCost { get; init; }

    public void Show(float defaultValue, float step, float level, float value, BigInteger cost)
    {
        // Floats are limited to seven significant digits, about what a float holds, while the cost
        // below is written out in full.
        TxtDefault.Text = $"{defaultValue:G7}";
        TxtStep.Text = $"{step:G7}";
        TxtLevel.Text = $"{level:G7}";
        TxtValue.Text = $"{value:G7}";
        TxtCost.Text = $"{cost}";
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);
}
