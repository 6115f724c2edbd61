using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Economy.Upgrades;

/// <summary>The level formulas that upgrades and prices share, for floats and money; any other type gives its default.</summary>
public static class UpgradeCalculator
{
    public static float GetLinearUpgradeValue(float increaseStep, int currentLevel) => currentLevel * increaseStep;

    public static T GetLinearPercentUpgradeValue<T>(T defaultValue, float increaseStep, int currentLevel, int stepUpgrade)
        where T : struct
    {
        float steps = stepUpgrade == 0 ? 0 : currentLevel / stepUpgrade;
        return defaultValue switch
        {
            float number => (T)(object)(number * increaseStep * steps),
            BigInteger money => (T)(object)money.Mult(steps * increaseStep, RoundType.Less),
            _ => default,
        };
    }

    /// <summary>Each level adds one step more than the level before it.</summary>
    public static T GetProgressionUpgradeValue<T>(float increaseStep, int currentLevel, RoundType roundType)
        where T : struct, INumber<T> =>
        GetProgressionPercentUpgradeValue(T.One, increaseStep, currentLevel, roundType);

    public static T GetProgressionPercentUpgradeValue<T>(
        T defaultValue, float increaseStep, int currentLevel, RoundType roundType) where T : struct
    {
        var triangular = (currentLevel + 1) * 0.5f * currentLevel;
        return defaultValue switch
        {
            float number => (T)(object)(triangular * increaseStep * number),
            BigInteger money => (T)(object)(new BigInteger(triangular) * money).Mult(increaseStep, roundType),
            _ => default,
        };
    }

    /// <summary>The usual curve of a price: its whole starting value, plus the progression.</summary>
    public static BigInteger GetProgressionPrice(float defaultValue, float increaseStep, int currentLevel, RoundType roundType) =>
        new BigInteger(defaultValue) + GetProgressionUpgradeValue<BigInteger>(increaseStep, currentLevel, roundType);
}
