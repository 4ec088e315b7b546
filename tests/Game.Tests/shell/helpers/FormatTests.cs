/*
 * Fixes the texts that MPHelper makes of amounts and countdowns, mostly at the borders where the
 * notation changes.
 */
namespace Roadhold.Tests;

public sealed class FormatTests
{
    /// <summary>
    /// Amounts are rounded down, so 999.9 gives 999 and -5.3 gives -6, but 2.9999999 is close
    /// enough to count as 3.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(2.9999999, "3")]
    [InlineData(999.9, "999")]
    [InlineData(1234.56, "1.23K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1e6, "1M")]
    [InlineData(2.5e9, "2.5B")]
    [InlineData(1.5e12, "1.50e+12")]
    [InlineData(1.23e14, "123e+12")]
    [InlineData(-5.3, "-6")]
    [InlineData(-1000, "-1000")]
    [InlineData(-1001, "-1.00e+3")]
    [InlineData(-50_000, "-50K")]
    public void Amounts(double amount, string text) => Assert.Equal(text, MPHelper.FormatNumber(amount));

    [Fact]
    public void EveryPowerOfTenKeepsThreeDigits()
    {
        string[] mantissas = ["1.00", "10.0", "100"];
        // The exponent stays a multiple of three: 1e13 gives 10.0e+12. 308 is the last power of
        // ten that a double holds.
        for (var power = 12; power <= 308; power++)
            Assert.Equal($"{mantissas[power % 3]}e+{power - power % 3}", MPHelper.FormatNumber(double.Parse($"1e{power}")));
        Assert.Equal("12.5e-3", MPHelper.Sci(0.0125, 3));
    }

    /// <summary>
    /// Hours do not roll over into days: 93,665 s are 26 h, 1 min and 5 s.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(60, "01:00")]
    [InlineData(3599, "59:59")]
    [InlineData(93_665, "26:01:05")]
    public void Countdowns(int seconds, string text) => Assert.Equal(text, MPHelper.ForMatTimeCounter(seconds));
}
