/*
 * Checks the short names that ToShortNumberName gives to BigInteger, int and float amounts. Whole
 * amounts are cut to the allowed decimals and floats are rounded. An amount that outgrows the last
 * suffix keeps that suffix and gets a longer number.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Tests.Foundation.Money;

public sealed class ShortNameTests
{
    /// <summary>
    /// Trailing zeros go too: 1050 is 1.05K, cut to 1.0K and written 1K. AE stands for 10^27, so
    /// 10^30 becomes 1000AE.
    /// </summary>
    [Theory]
    [InlineData("0", 1, "0")]
    [InlineData("999", 1, "999")]
    [InlineData("1050", 1, "1K")]
    [InlineData("1250", 1, "1.2K")]
    [InlineData("1005", 3, "1.005K")]
    [InlineData("1005", 5, "1.005K")]
    [InlineData("999999", 2, "999.99K")]
    [InlineData("1234567", 2, "1.23M")]
    [InlineData("1000000000000000", 2, "1AA")]
    [InlineData("1000000000000000000000000000000", 0, "1000AE")]
    public void AmountsAreCutNotRounded(string amount, int digits, string name) =>
        Assert.Equal(name, BigInteger.Parse(amount).ToShortNumberName(new(digits, ConvertToUpperCase: true)));

    [Fact]
    public void TheSettingsChoosePointAndCase()
    {
        Assert.Equal("1,2k", new BigInteger(1250).ToShortNumberName(new(1, UseCommaAsPoint: true)));
        // The default settings allow no decimals, so 1.5k is cut to 1k.
        Assert.Equal("1k", new BigInteger(1500).ToShortNumberName(default));
    }

    /// <summary>
    /// int.MinValue has no positive counterpart in an int, so dropping its sign first would
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(-12345, "-12.3K")]
    [InlineData(999_999_999, "999.9M")]
    [InlineData(int.MinValue, "-2.1B")]
    public void IntegersKeepOneDecimal(int number, string name) => Assert.Equal(name, number.ToShortNumberName());

    [Theory]
    [InlineData(1260f, "1.3k")]
    [InlineData(2e33f, "2000000ae")]
    public void FloatsAreRoundedAndStopAtTheLastSuffix(float number, string name) =>
        Assert.Equal(name, number.ToShortNumberName(new ShortFloatNumberSettings(1)));
}
