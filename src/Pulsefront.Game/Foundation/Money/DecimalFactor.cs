/*
 * Turns a float into an exact fraction and scales whole amounts by it, so binary float noise never
 * reaches the money. Of writes the factor as text and reads numerator and denominator from its
 * digits. Scale then multiplies, divides and rounds by one kept decimal digit, and Inverse swaps
 * the two parts to divide instead.
 */
using System.Globalization;

namespace Pulsefront.Game.Foundation.Money;

/// <summary>A float as the decimal fraction that its seven-digit text shows, so that 1.15 scales money by 115 / 100.</summary>
internal readonly record struct DecimalFactor(BigInteger Numerator, BigInteger Denominator)
{
    private const int LongestText = 16;
    /// <summary>
    /// From here on G7 writes an exponent. Smaller whole floats convert to int exactly.
    /// </summary>
    private const float SmallestInExponentForm = 1e7f;

    /// <summary>
    /// Needs a factor other than zero, or Scale would divide by zero.
    /// </summary>
    public DecimalFactor Inverse => new(Denominator, Numerator);

    public static DecimalFactor Of(float factor)
    {
        if (float.IsInteger(factor) && MathF.Abs(factor) < SmallestInExponentForm)
        {
            return new((int)factor, 1);
        }
        var text = Write(factor, stackalloc char[LongestText]);
        if (text.IndexOf('E') is var exponentAt and >= 0)
        {
            return OfExponentForm(text[..exponentAt], int.Parse(text[(exponentAt + 1)..], CultureInfo.InvariantCulture));
        }
        var denominator = PowersOfTen.Get(FractionLength(text));
        // For 1.15 the text has two decimals, so 100 * 1.15 rounds to 115 over 100. NaN and
        // infinity overflow the checked cast and throw.
        return new(checked((int)MathF.Round((long)denominator * factor)), denominator);
    }

    public static int FractionLength(float number) => FractionLength(Write(number, stackalloc char[LongestText]));

    public BigInteger Scale(BigInteger amount, RoundType roundType)
    {
        // Most amounts fit 64 bits, where the same steps are far cheaper.
        if (amount.GetBitLength() < 64 && Numerator.GetBitLength() < 32 && Denominator.GetBitLength() < 64)
        {
            // Cannot overflow: 63 bits times 31 bits times ten stays under 127.
            return Scale<Int128>((long)amount, (long)Numerator, (long)Denominator, roundType);
        }
        return Scale(amount, Numerator, Denominator, roundType);
    }

    private static T Scale<T>(T amount, T numerator, T denominator, RoundType roundType) where T : IBinaryInteger<T>
    {
        var ten = T.CreateTruncating(10);
        // The extra ten keeps one decimal digit: 10 * 115 * 10 / 100 is 115, so whole is 11 and
        // dropped is 5. A negative result has no positive dropped digit, so it is cut toward zero
        // in every mode.
        var (whole, dropped) = T.DivRem(amount * numerator * ten / denominator, ten);
        var roundsUp = (roundType, int.CreateTruncating(dropped)) is (RoundType.Bigger, > 0) or (RoundType.Nearest, > 4);
        return roundsUp ? whole + T.One : whole;
    }

    /// <summary>
    /// 1.5E-05 has one place and digits 15, giving 15 / 10^6; 1.234568E+07 gives 1234568 * 10.
    /// </summary>
    private static DecimalFactor OfExponentForm(ReadOnlySpan<char> mantissa, int exponent)
    {
        var places = FractionLength(mantissa);
        var digits = (BigInteger)(decimal.Parse(mantissa, CultureInfo.InvariantCulture) * (long)PowersOfTen.Get(places));
        return exponent >= places
            ? new(digits * PowersOfTen.Get(exponent - places), 1)
            : new(digits, PowersOfTen.Get(places - exponent));
    }

    private static int FractionLength(ReadOnlySpan<char> text) =>
        text.IndexOf('.') is var point and >= 0 ? text.Length - point - 1 : 0;

    private static ReadOnlySpan<char> Write(float number, Span<char> buffer)
    {
        number.TryFormat(buffer, out var length, "G7", CultureInfo.InvariantCulture);
        return buffer[..length];
    }
}
