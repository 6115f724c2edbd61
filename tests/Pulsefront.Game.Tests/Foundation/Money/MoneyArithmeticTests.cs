/*
 * Checks how whole amounts are multiplied and divided by a float under each rounding mode.
 * InEveryMode runs one calculation once per RoundType and joins the results, so each expected
 * string holds the less, nearest and bigger result in that order.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Tests.Foundation.Money;

public sealed class MoneyArithmeticTests
{
    /// <summary>
    /// The first dropped digit decides: 7 x 1.5 = 10.5 gives 10 11 11, while 21 x 1.05 = 22.05
    /// drops a 0 first and stays 22 even in the bigger mode. The negative amount, -10.5, is cut
    /// towards zero in each mode.
    /// </summary>
    [Theory]
    [InlineData("1000", 1.15f, "1150 1150 1150")]
    [InlineData("7", 1.5f, "10 11 11")]
    [InlineData("-7", 1.5f, "-10 -10 -10")]
    [InlineData("10", 0.25f, "2 3 3")]
    [InlineData("21", 1.05f, "22 22 22")]
    [InlineData("100", 1 / 3f, "33 33 34")]
    [InlineData("10000000", 1 / 3f, "3333334 3333334 3333334")]
    [InlineData("12", 1f, "12 12 12")]
    [InlineData("1250000", 1E-05f, "12 13 13")]
    [InlineData("1000000", 1.5E-05f, "15 15 15")]
    [InlineData("3", 1.5E+07f, "45000000 45000000 45000000")]
    [InlineData("1", 1.234567E+12f, "1234567000000 1234567000000 1234567000000")]
    [InlineData("9223372036854775807", 2.5f, "23058430092136939517 23058430092136939518 23058430092136939518")]
    [InlineData("100000000000000000001", 0.3f, "30000000000000000000 30000000000000000000 30000000000000000001")]
    public void MultRoundsByTheFirstDroppedDigit(string amount, float factor, string lessNearestBigger) =>
        Assert.Equal(lessNearestBigger, InEveryMode(mode => BigInteger.Parse(amount).Mult(factor, mode)));

    [Theory]
    [InlineData(10, 0.3f, "33 33 34")]
    [InlineData(7, 2f, "3 4 4")]
    [InlineData(3, 1E-05f, "300000 300000 300000")]
    [InlineData(40000000, 1.5E+07f, "2 3 3")]
    public void DivRoundsTheSameWay(int amount, float factor, string lessNearestBigger) =>
        Assert.Equal(lessNearestBigger, InEveryMode(mode => Extansions.Div(amount, factor, mode)));

    [Fact]
    public void DivByZeroThrows() => Assert.Throws<DivideByZeroException>(() => Extansions.Div(1, 0, RoundType.Less));

    /// <summary>
    /// 1.5E-05 gives 5, the characters of 5E-05 after its point; 1E-05 has no point and gives 0.
    /// </summary>
    [Theory]
    [InlineData(2f, 0)]
    [InlineData(0.1f, 1)]
    [InlineData(1 / 3f, 7)]
    [InlineData(1.5E-05f, 5)]
    [InlineData(1E-05f, 0)]
    public void LengthFractionCountsWhatFollowsThePoint(float number, int length) =>
        Assert.Equal(length, number.LengthFraction());

    /// <summary>
    /// Enum.GetValues sorts by numeric value, so reordering RoundType breaks the expected strings.
    /// </summary>
    private static string InEveryMode(Func<RoundType, BigInteger> scale) =>
        string.Join(' ', Enum.GetValues<RoundType>().Select(scale));
}
