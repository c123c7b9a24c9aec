/*
 * Compares the text forms of amounts, percentages, Roman numerals and durations with fixed tables.
 * The constructor switches the current culture and Dispose restores it, so the class belongs to a
 * collection that does not run in parallel with others.
 */
using System.Globalization;
using Game.Extensions;

namespace Wardline.Tests.Toolkit;

// Formatting follows the current culture; these tables are written for the invariant one.
[Collection(CultureCollection.Name)]
public sealed class FormattingTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the switch.
    /// </summary>
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public FormattingTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = previous;

    /// <summary>
    /// The suffix is chosen before rounding: 999999.9 becomes 999.9999 thousand and prints as
    /// 1000k, not 1m. From 1e15 on, letter pairs count the thousands: 5e90 is 25 steps after aa,
    /// giving az, and 6e93 is the next, ba. Negative amounts are not shortened.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1500, "1.5k")]
    [InlineData(1234567, "1.235m")]
    [InlineData(999999.9, "1000k")]
    [InlineData(-2500, "-2500")]
    [InlineData(12.3456, "12.346")]
    [InlineData(2e9, "2b")]
    [InlineData(3e12, "3t")]
    [InlineData(4e15, "4aa")]
    [InlineData(5e90, "5az")]
    [InlineData(6e93, "6ba")]
    [InlineData(5e306, "5dt")]
    public void CurrencyToStringShortensWithTheThousandsSuffix(double value, string expected)
    {
        Assert.Equal(expected, value.CurrencyToString());
        Assert.Equal(expected, value.ToIncomeString());
    }

    [Fact]
    public void ValuesBeyondTheLastSuffixUseTheExponentForm() =>
        Assert.Equal(double.PositiveInfinity.ToString("e2", CultureInfo.InvariantCulture), double.PositiveInfinity.CurrencyToString());

    [Theory]
    [InlineData(0.25, "25%")]
    [InlineData(1, "100%")]
    [InlineData(0, "0%")]
    public void PercentagesAreHundredths(double value, string expected) => Assert.Equal(expected, value.ToPercentageString());

    [Theory]
    [InlineData(0, "nulla")]
    [InlineData(1, "I")]
    [InlineData(4, "IV")]
    [InlineData(9, "IX")]
    [InlineData(14, "XIV")]
    [InlineData(15, "XV")]
    [InlineData(16, "XV")]
    [InlineData(100, "XV")]
    public void RomanNumbersStopAtFifteen(int value, string expected) => Assert.Equal(expected, value.ToRomanNumbers());

    /// <summary>
    /// Fractions of a second are cut off, not rounded, so 59.9 gives 59s; negative spans read as
    /// 0s. 90061 is 86400 + 3600 + 60 + 1, one of each unit.
    /// </summary>
    [Theory]
    [InlineData(0, "0s", "0s")]
    [InlineData(0.4, "0s", "0s")]
    [InlineData(59.9, "59s", "59 seconds")]
    [InlineData(60, "1m", "1 minutes")]
    [InlineData(3600, "1h", "1 hours")]
    [InlineData(3661, "1h 1m 1s", "1 hours 1 minutes 1 seconds")]
    [InlineData(90061, "1d 1h 1m 1s", "1 days 1 hours 1 minutes 1 seconds")]
    [InlineData(172805, "2d 5s", "2 days 5 seconds")]
    [InlineData(-30, "0s", "0s")]
    public void TimeStringsLeaveOutZeroParts(double seconds, string shortForm, string longForm)
    {
        Assert.Equal(shortForm, seconds.ToTimeString());
        Assert.Equal(longForm, seconds.ToFullSuffixTimerString());
        Assert.Equal(shortForm, TimeSpan.FromSeconds(seconds).ToReadableTimerString());
    }
}
