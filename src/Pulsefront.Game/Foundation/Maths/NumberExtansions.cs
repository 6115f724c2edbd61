using System.Globalization;
using System.Text.RegularExpressions;

namespace Pulsefront.Game.Foundation.Maths;

/// <summary>The rarer number operations of <see cref="Extansions"/>.</summary>
public static class NumberExtansions
{
    extension(Extansions)
    {
        public static string ToString(BigInteger value, int minNumberLength) =>
            value.ToString(CultureInfo.InvariantCulture).PadLeft(Math.Max(0, minNumberLength), '0');

        /// <summary>The digits in groups of three, each followed by a space.</summary>
        public static string ToFormatString(int number) =>
            Regex.Replace(number.ToString(CultureInfo.InvariantCulture), @"(?<=\d)(?=(\d{3})*$)", " ");

        /// <summary>Drops the digits that the integer's short name hides.</summary>
        public static int CorrectRound(int number) =>
            Round(number, number switch { > 1_000_000_000 => 8, > 1_000_000 => 5, > 1000 => 2, _ => 0 });

        /// <summary>Truncates to a multiple of ten to the power of the digit.</summary>
        public static int Round(int number, int digit) => number - (int)(number % Math.Pow(10, digit));

        public static int Round(float number, int digit) => Round((int)number, digit);

        /// <summary>The number divided by ten to the power, cut to one decimal.</summary>
        public static string Division(int number1, int stepen) =>
            ((int)(number1 / Math.Pow(10, stepen - 1)) / 10f).ToString("G7", CultureInfo.InvariantCulture);

        public static float DistanceTo(float a, float b) => MathF.Abs(a - b);

        public static float PercentFromSize(float x, float min, float max) => (x - min) / (max - min);

        public static float SizeFromPercent(float percent, float min, float max) => (max - min) * percent + min;

        public static float ProjectSize(float x, float minSelf, float maxSelf, float minOther, float maxOther) =>
            SizeFromPercent(PercentFromSize(x, minSelf, maxSelf), minOther, maxOther);

        public static float ClampMax(float value, float max) => MathF.Min(value, max);

        public static float ClampMin(float value, float min) => MathF.Max(value, min);

        /// <summary>The same angle within the full turn that starts at <paramref name="left"/>, both ends included.</summary>
        public static float ToNormalCoordinates(float degrees, float left) =>
            degrees < left ? degrees + 360 * MathF.Ceiling((left - degrees) / 360)
            : degrees > left + 360 ? degrees - 360 * MathF.Ceiling((degrees - left - 360) / 360)
            : degrees;

        /// <summary>Roughly descending: an item passes the one before it when its key reaches that part of the other's.</summary>
        public static List<T> OrderByPart<T>(IEnumerable<T> source, Func<T, float> keySelector, float part)
        {
            List<T> items = [.. source];
            for (var end = items.Count - 1; end > 0; end--)
            {
                for (var i = 0; i < end; i++)
                {
                    var key = keySelector(items[i]);
                    if (key.IsEqZero() || keySelector(items[i + 1]) / key >= part)
                    {
                        items.Reverse(i, 2);
                    }
                }
            }
            return items;
        }
    }
}
