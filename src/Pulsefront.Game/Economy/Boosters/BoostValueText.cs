/*
 * Asks the controller for the joint multiplier in every LateTick, but touches the label and the
 * visual only when it differs from the last one shown.
 */
namespace Pulsefront.Game.Economy.Boosters;

/// <summary>Shows the boosters' total while it is above 1.</summary>
public sealed class BoostValueText : Component
{
    /// <summary>
    /// Null differs from every number, so the first LateTick writes the label and sets the
    /// visibility even at a total of 1.
    /// </summary>
    private float? _shown;

    public required Label TxtBoostValue { get; init; }
    public required Node Visual { get; init; }
    public string FormatBoostValue { get; init; } = BoostText.ValueFormat;

    protected override void LateTick()
    {
        var total = BoosterController.Instance.GetBoostValue();
        if (_shown != total)
        {
            _shown = total;
            TxtBoostValue.Text = BoostText.Value(FormatBoostValue, total);
            Visual.SetActive(total > 1);
        }
    }
}
