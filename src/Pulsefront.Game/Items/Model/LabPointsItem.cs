/*
 * Gives a lab point reward whose set Count is both shown and paid out.
 */
using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Items.Model;

/// <summary>A fixed number of lab points.</summary>
public sealed class LabPointsItem(int id, ItemVisualSettings visual) : ConsumableItemBase(id, visual)
{
    public required int Count { get; init; }
    public string CountDisplayFormat { get; init; } = "X{0}";

    /// <summary>
    /// A Count of 5 reads "X5" in the default format.
    /// </summary>
    public override string DisplayName => string.Format(CountDisplayFormat, Count);

    public override void Consume() => PlayersMoney.Instance.AddLabPoints(Count);
}
