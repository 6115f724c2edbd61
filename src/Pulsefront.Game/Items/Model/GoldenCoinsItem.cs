/*
 * Gives a gold reward whose amount comes from AwardCalculator, fed with this item's multipliers
 * and constant. DisplayName shows that amount in short form, and Consume pays it out.
 */
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Items.Model;

/// <summary>Gold, in an amount that grows with the player's progress.</summary>
public sealed class GoldenCoinsItem(int id, ItemVisualSettings visual) : ConsumableItemBase(id, visual)
{
    public float MultiplierDefault { get; init; } = 1;
    public float Constant { get; init; }
    public float MultiplierUpgrade { get; init; } = 1;
    public float MultiplierStore { get; init; } = 1;
    public required ShortFloatNumberSettings CountDisplaySettings { get; init; }
    public required string CountDisplayFormat { get; init; }

    /// <summary>
    /// Worked out again at each read and not stored, so Consume adds the amount that holds at that
    /// moment, not one fixed when the item was created.
    /// </summary>
    public BigInteger Count =>
        AwardCalculator.Instance.GetAwardForProfessor(MultiplierDefault, Constant, MultiplierUpgrade, MultiplierStore);

    public override string DisplayName => string.Format(CountDisplayFormat, Count.ToShortNumberName(CountDisplaySettings));

    public override void Consume() => PlayersMoney.Instance.AddGoldenCoins(Count);
}
