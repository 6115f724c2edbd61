/*
 * Picks a suffix by counting groups of three digits and writes the leading digits before it. Whole
 * amounts are cut from their decimal text, while floats are divided by 1000 repeatedly and
 * rounded. RangeNamedLike uses the same grouping to find which amounts would read alike.
 */
using System.Globalization;

namespace Pulsefront.Game.Foundation.Money;

/// <summary>Writes large numbers by groups of three digits, as 1.2K or 3.45AA.</summary>
internal static class ShortNames
{
    /// <summary>
    /// The index is the number of groups dropped, so the order matters.
    /// </summary>
    public static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Aa", "Ab", "Ac", "Ad", "Ae"];

    private static int LastGroup => Suffixes.Length - 1;

    /// <summary>Truncated, never rounded: a price must not look affordable when it is not.</summary>
    public static string Of(BigInteger number, ShortFloatNumberSettings settings)
    {
        var digits = BigInteger.Abs(number).ToString(CultureInfo.InvariantCulture);
        var group = GroupOf(digits.Length);
        var point = digits.Length - group * 3;
        // 12345 with one decimal has its point at 2 and reads 12.3K. The minimum keeps the slice
        // inside the digits, and trimming turns 1000 into 1K.
        var fraction = digits.AsSpan(point, Math.Min(settings.DigitsCountAfterFloatingPoint, group * 3)).TrimEnd('0');
        var sign = number.Sign < 0 ? "-" : "";
        var separator = fraction.IsEmpty ? "" : settings.UseCommaAsPoint ? "," : ".";
        return $"{sign}{digits.AsSpan(0, point)}{separator}{fraction}{Suffix(group, settings)}";
    }

    public static string Of(int number) => Of(new BigInteger(number), ShortFloatNumberSettings.OneDecimal);

    /// <summary>
    /// Rounds where the whole-number form truncates: 1270 with one decimal gives 1.3K here and 1.2K
    /// there.
    /// </summary>
    public static string Of(float number, ShortFloatNumberSettings settings)
    {
        var (group, scaled) = (0, (double)number);
        for (; scaled >= 1000 && group < LastGroup; group++)
        {
            scaled /= 1000;
        }
        var rounded = Math.Round(scaled, settings.DigitsCountAfterFloatingPoint);
        return rounded.ToString("0.####", CultureInfo.InvariantCulture) + Suffix(group, settings);
    }

    /// <summary>The amounts that share this one's short name, the end left out.</summary>
    public static (BigInteger From, BigInteger To) RangeNamedLike(BigInteger amount, ShortFloatNumberSettings settings)
    {
        var length = BigInteger.Max(amount, 0).ToString(CultureInfo.InvariantCulture).Length;
        // 12345 with one decimal has a step of 10^(3 - 1), so the range is 12300 to 12400.
        // Decimals beyond the group leave a step of 1.
        var step = PowersOfTen.Get(Math.Max(0, GroupOf(length) * 3 - settings.DigitsCountAfterFloatingPoint));
        var from = amount - amount % step;
        return (from, from + step);
    }

    /// <summary>
    /// Lengths 1 to 3 give 0 and 4 to 6 give 1. Past the last suffix the group stays put and more
    /// digits stand in front.
    /// </summary>
    private static int GroupOf(int length) => Math.Min((length - 1) / 3, LastGroup);

    private static string Suffix(int group, ShortFloatNumberSettings settings) =>
        settings.ConvertToUpperCase ? Suffixes[group].ToUpperInvariant() : Suffixes[group].ToLowerInvariant();
}
