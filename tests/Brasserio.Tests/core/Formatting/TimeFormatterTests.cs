/*
 * Checks how a number of seconds is written as text with day, hour, minute and second units. The
 * short form shows one unit, the long form up to three, and the hours form never uses days.
 * ConvertTimeToString takes the largest and smallest unit, the number of units and a rounding flag
 * directly.
 */
using Brasserio.Packages.Formatting;
using static Brasserio.Packages.Formatting.TimeFormatter;

namespace Brasserio.Tests.Core.Formatting;

public class TimeFormatterTests
{
    /// <summary>
    /// Rounding goes up on any remainder, not to the nearest unit: one second over a day reads 2d.
    /// Without the flag the remainder is dropped, so 5400 seconds gives 1h.
    /// </summary>
    [Theory]
    [InlineData(5400L, true, "2h")]
    [InlineData(5400L, false, "1h")]
    [InlineData(0L, false, "0s")]
    [InlineData(0L, true, "0s")]
    [InlineData(59L, true, "59s")]
    [InlineData(3600L, true, "1h")]
    [InlineData(86_400L + 1, true, "2d")]
    [InlineData(86_400L * 40, false, "40d")]
    public void Short_text_shows_the_largest_unit(long seconds, bool round, string expected) =>
        Assert.Equal(expected, ConvertTimeToShortString(seconds, round));

    /// <summary>
    /// Units that are zero are left out and do not use up one of the three places, so a day and
    /// five seconds reads 1d 5s.
    /// </summary>
    [Theory]
    [InlineData(90061L, "1d 1h 1m")]
    [InlineData(86_400L + 300, "1d 5m")]
    [InlineData(86_400L + 5, "1d 5s")]
    [InlineData(3725L, "1h 2m 5s")]
    [InlineData(60L, "1m")]
    public void Long_text_skips_zero_parts_and_keeps_three_units(long seconds, string expected) =>
        Assert.Equal(expected, ConvertTimeToLongString(seconds));

    /// <summary>
    /// Two units at most are shown, so 3725 seconds loses its 5 seconds and reads 1h 2m.
    /// </summary>
    [Theory]
    [InlineData(90000L, "25h")]
    [InlineData(3725L, "1h 2m")]
    [InlineData(125L, "2m 5s")]
    [InlineData(59L, "59s")]
    public void Hours_or_less_folds_days_into_hours(long seconds, string expected) =>
        Assert.Equal(expected, ConvertTimeToStringInHoursOrLess(seconds));

    /// <summary>
    /// Rounding up happens in the smallest allowed unit and is not carried over: 3599 seconds reads
    /// 60m, not 1h. With minutes as the largest unit, 3725 seconds is 62m 5s. A result of zero can
    /// read 0m or 0s depending on the arguments.
    /// </summary>
    [Theory]
    [InlineData(3725L, TimeSuffix.m, TimeSuffix.s, 2, false, "62m 5s")]
    [InlineData(3599L, TimeSuffix.h, TimeSuffix.m, 2, true, "60m")]
    [InlineData(3661L, TimeSuffix.d, TimeSuffix.h, 3, true, "2h")]
    [InlineData(45L, TimeSuffix.d, TimeSuffix.m, 2, true, "1m")]
    [InlineData(45L, TimeSuffix.d, TimeSuffix.m, 2, false, "0m")]
    [InlineData(1800L, TimeSuffix.d, TimeSuffix.h, 1, false, "0s")]
    public void Allowed_units_bound_the_text(long seconds, TimeSuffix max, TimeSuffix min, int count, bool round, string expected) =>
        Assert.Equal(expected, ConvertTimeToString(seconds, max, min, count, round));

    [Fact]
    public void Fractional_seconds_count_only_whole_units()
    {
        // The fraction is cut, not rounded: 61.9 counts as 61 seconds. Both calls leave out the
        // unit count and the rounding flag, so changing those defaults can change the results
        // here.
        Assert.Equal("1m 1s", ConvertTimeToString(61.9, TimeSuffix.d, TimeSuffix.s));
        Assert.Equal("2h 5m", ConvertTimeToString(7_500.0, TimeSuffix.h, TimeSuffix.s));
    }

    [Fact]
    public void An_unknown_unit_is_refused_by_name()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => GetSuffixText((TimeSuffix)4));
        Assert.Equal("suffix", error.ParamName);
        // A value outside the enum is also refused as the largest unit, before any text is
        // returned.
        Assert.Throws<ArgumentOutOfRangeException>(() => ConvertTimeToString(60L, (TimeSuffix)(-1), TimeSuffix.s, 2, false));
    }
}
