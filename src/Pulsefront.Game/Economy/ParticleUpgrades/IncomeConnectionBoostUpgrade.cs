/*
 * Gives a share of the default for each connection: 1,000 gold, 3 connections and a share of 0.05
 * add 150.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Economy.ParticleUpgrades;

/// <summary>The gold that connections add to each pulse.</summary>
public sealed class IncomeConnectionBoostUpgrade : ConnectionBoostUpgrade<BigInteger>
{
    public override string SaveName => $"{base.SaveName}_income";
    public override BigInteger Value => DefaultValue.Mult(DefaultPercent * CurrentLevel, RoundType.Nearest);
}
