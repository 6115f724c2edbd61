/*
 * Gives the base booster a fixed multiplier and duration, set at construction; by default each
 * activation adds 60 seconds at x2.
 */
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Economy.Boosters;

/// <summary>The booster that the shop sells.</summary>
public sealed class BoosterInStore(float boostValue = 2, float duration = 60) : Booster
{
    public required LocalisedString BoosterName { get; init; }

    public override string Name => BoosterName.ToString();
    public override float BoostValue => boostValue;
    public override float Duration => duration;
}
