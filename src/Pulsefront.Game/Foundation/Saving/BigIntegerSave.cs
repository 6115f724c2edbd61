/*
 * Turns a BigInteger into culture-invariant decimal text and back for its base class, so an amount
 * beyond any fixed-width integer is kept exactly.
 */
using System.Globalization;

namespace Pulsefront.Game.Foundation.Saving;

/// <summary>An amount of money, saved as its decimal text.</summary>
public sealed class BigIntegerSave(string? saveName = null, BigInteger defaultValue = default)
    : BaseSaveData<BigInteger, string>(saveName, defaultValue)
{
    protected override string ToSaveType(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);

    protected override BigInteger ToValueType(string stored) => BigInteger.Parse(stored, CultureInfo.InvariantCulture);
}
