/*
 * Checks how numbers become short display text: suffixes for large amounts, rounding, percentages,
 * scientific notation and durations. Amounts above ten million are divided by a power of a
 * thousand and given an entry from NumberSuffixes; the others are written with the caller's
 * format. The two rounding helpers treat midpoints differently, and the tests fix both behaviours.
 * Several cases cover the far end of the double range and machine cultures with other separators.
 */
using System.Globalization;
using Brasserio.Packages.Formatting;

namespace Brasserio.Tests.Core.Formatting;

public class NumberFormatterTests
{
    /// <summary>
    /// Ten million itself is still written in full, and one more gives 10M. The suffix is chosen
    /// before the quotient is rounded to two decimals, so 999,999,999,999 reads 1000B and does not
    /// move up to 1T. The negative amount of twenty million stays in full.
    /// </summary>
    [Theory]
    [InlineData(10_000_000d, "N0", "10,000,000")]
    [InlineData(10_000_001d, "N0", "10M")]
    [InlineData(12_340_000d, "N0", "12.34M")]
    [InlineData(12_345_678d, "N0", "12.35M")]
    [InlineData(999_999_999_999d, "N0", "1000B")]
    [InlineData(1_000_000_000_000d, "N0", "1T")]
    [InlineData(1.5e15, "N0", "1.5aa")]
    [InlineData(2e90, "", "2az")]
    [InlineData(3e93, "", "3ba")]
    [InlineData(4.25e246, "", "4.25cz")]
    [InlineData(5e249, "", "5da")]
    [InlineData(9e52, "", "90am")]
    [InlineData(1e300, "", "1dr")]
    [InlineData(double.MaxValue, "", "179.77dt")]
    [InlineData(-20_000_000d, "N0", "-20,000,000")]
    [InlineData(0d, "", "0")]
    [InlineData(9_999_999.5, "N0", "10,000,000")]
    [InlineData(1234.5, "#,0.##", "1,234.5")]
    [InlineData(double.PositiveInfinity, "N0", "Infinity")]
    public void Amounts_above_ten_million_get_a_suffix_and_smaller_ones_stay_in_full(double number, string format, string expected) =>
        Assert.Equal(expected, NumberFormatter.MinifyValue(number, format));

    [Fact]
    public void Every_power_of_a_thousand_above_ten_million_takes_its_own_suffix()
    {
        // Entry k stands for 1000 to the power k + 1, so k = 2 gives 7e9 and "7B". The loop starts
        // there because 7e6, the amount for entry 1, lies below the ten million limit and would
        // get no suffix.
        for (var k = 2; k < NumberSuffixes.Count; k++)
        {
            // Parsing the text yields the double nearest to the intended decimal, without the
            // errors that repeated multiplication could add.
            var amount = double.Parse($"7e{3 * (k + 1)}", CultureInfo.InvariantCulture);
            Assert.Equal("7" + NumberSuffixes.Suffixes[k], NumberFormatter.MinifyValue(amount, "N0"));
        }
    }

    // Every magnitude a double can hold, so a suffix table that runs out shows as a long row of digits.
    [Theory]
    [MemberData(nameof(Magnitudes))]
    public void Every_magnitude_up_to_the_largest_double_reads_as_a_short_quotient_and_suffix(double amount)
    {
        // The string form and the span form are put through the same checks, so neither can drift
        // from these limits unnoticed.
        foreach (var text in new[] { NumberFormatter.MinifyValue(amount, "N0"), TryMinified(amount) })
        {
            // Trimming the letters leaves the quotient, and the difference in length is the length
            // of the suffix, which must be one or two.
            var quotient = text.TrimEnd(NumberSuffixLetters);
            Assert.True(text.Length - quotient.Length is 1 or 2, $"{amount:R} gave {text}");
            // The upper bound of 1000 is included because a quotient just below it can round up to
            // it, as in 1000B.
            Assert.InRange(double.Parse(quotient, CultureInfo.InvariantCulture), 1, 1000);
            // Eight characters is the longest possible form: three digits, a point, two decimals
            // and a two-letter suffix, as in 179.77dt.
            Assert.True(text.Length <= 8, $"{amount:R} gave {text}");
        }
    }

    public static TheoryData<double> Magnitudes()
    {
        var data = new TheoryData<double>();
        // The range starts above the ten million limit, so each amount needs a suffix. It stops at
        // 308 because 1.2345e309 is beyond the largest double.
        for (var exponent = 8; exponent <= 308; exponent++)
            data.Add(double.Parse($"1.2345e{exponent}", CultureInfo.InvariantCulture));
        data.Add(double.MaxValue);
        return data;
    }

    private static readonly char[] NumberSuffixLetters = "KMBTabcdefghijklmnopqrstuvwxyz".ToCharArray();

    private static string TryMinified(double amount)
    {
        Span<char> buffer = stackalloc char[32];
        Assert.True(NumberFormatter.TryMinifyValue(amount, "N0", buffer, out var written));
        // Only the first written characters belong to the result; the rest of the buffer must not
        // be read.
        return buffer[..written].ToString();
    }

    [Fact]
    public void Binary_fraction_noise_stays_out_of_the_general_format()
    {
        // As a double, 0.1 + 0.2 is 0.30000000000000004, and those last digits must not show. A
        // null format gives the same text as an empty one.
        Assert.Equal("0.3", NumberFormatter.MinifyValue(0.1 + 0.2, ""));
        Assert.Equal("0.3", NumberFormatter.MinifyValue(0.1 + 0.2, null));
        Assert.Equal("30%", NumberFormatter.MinifyPercentage(0.1 + 0.2, 0, "P0"));
    }

    /// <summary>
    /// With the flag off, the digit count is ignored and the format alone decides the decimals.
    /// With it on, 2.5 becomes 3 before "0" is applied. Large amounts still get a suffix after
    /// rounding.
    /// </summary>
    [Theory]
    [InlineData(1234.567, true, 2, "#,0.##", "1,234.57")]
    [InlineData(1234.567, false, 0, "#,0.###", "1,234.567")]
    [InlineData(2.5, true, 0, "0", "3")]
    [InlineData(1.005, true, 2, "0.00", "1.01")]
    [InlineData(12_344_999d, true, 0, "N0", "12.34M")]
    public void MinifyFormat_rounds_first_only_when_asked(double number, bool round, int digits, string format, string expected) =>
        Assert.Equal(expected, NumberFormatter.MinifyFormat(number, round, digits, format));

    /// <summary>
    /// The double written as 1.005 is stored slightly below it, so rounding the binary value would
    /// give 1.00. The expected 1.01 follows the decimal digits as they read, and 2.675 works the
    /// same way. The value 1e30 is too large for the decimal type and has to come back unchanged.
    /// </summary>
    [Theory]
    [InlineData(2.5, 0, 3d)]
    [InlineData(-2.5, 0, -3d)]
    [InlineData(0.125, 2, 0.13)]
    [InlineData(1.005, 2, 1.01)]
    [InlineData(2.675, 2, 2.68)]
    [InlineData(0.1 + 0.2, 2, 0.3)]
    [InlineData(1.2344, 3, 1.234)]
    [InlineData(1e30, 2, 1e30)]
    public void RoundSafe_takes_midpoints_away_from_zero_as_the_number_reads(double value, int digits, double expected) =>
        Assert.Equal(expected, NumberFormatter.RoundSafe(value, digits));

    /// <summary>
    /// The digits count places of the percentage, not of the fraction: with 0 digits, 0.125 is
    /// 12.5%, which goes to the even 12 and returns 0.12. RoundSafe with two digits turns the same
    /// value into 0.13, so the two are not interchangeable.
    /// </summary>
    [Theory]
    [InlineData(0.125, 0, 0.12)]
    [InlineData(0.135, 0, 0.14)]
    [InlineData(0.12345, 1, 0.123)]
    [InlineData(0.285, 0, 0.28)]
    [InlineData(-0.125, 0, -0.12)]
    public void RoundPercentage_takes_midpoints_to_the_even_neighbour(double value, int digits, double expected) =>
        Assert.Equal(expected, NumberFormatter.RoundPercentage(value, digits));

    /// <summary>
    /// Only a P format multiplies by a hundred, so "0.###" writes the rounded fraction 0.123. The
    /// percent sign follows the digits directly, whereas the invariant culture on its own would put
    /// a space between them.
    /// </summary>
    [Theory]
    [InlineData(0.125, 0, "P0", "12%")]
    [InlineData(0.12345, 1, "P1", "12.3%")]
    [InlineData(-0.5, 0, "P0", "-50%")]
    [InlineData(0.12345, 1, "0.###", "0.123")]
    public void MinifyPercentage_writes_the_rounded_percentage_with_the_format(double value, int digits, string format, string expected) =>
        Assert.Equal(expected, NumberFormatter.MinifyPercentage(value, digits, format));

    /// <summary>
    /// The optional rounding comes first: 0.15 to one digit is 0.2, hence 2.0E-001. The exponent is
    /// written with at least three digits.
    /// </summary>
    [Theory]
    [InlineData(12_345_678d, false, 0, "1.2E+007")]
    [InlineData(0.15, true, 1, "2.0E-001")]
    public void MinifyScientific_writes_one_decimal_of_mantissa(double number, bool round, int digits, string expected) =>
        Assert.Equal(expected, NumberFormatter.MinifyScientific(number, round, digits));

    /// <summary>
    /// Hours are not carried into days, so 360,000 seconds reads 100:00:00. For example, 3725 is 1
    /// × 3600 + 2 × 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(0L, "00:00:00")]
    [InlineData(3725L, "01:02:05")]
    [InlineData(86399L, "23:59:59")]
    [InlineData(360000L, "100:00:00")]
    public void Durations_read_as_hours_minutes_seconds_with_uncapped_hours(long seconds, string expected)
    {
        Assert.Equal(expected, NumberFormatter.ConvertTimeToHoursMinuteSeconds(seconds));
        // The extra 999 milliseconds must be cut off; rounding them would move each text on by one
        // second.
        Assert.Equal(expected, NumberFormatter.ConvertTimeToHoursMinuteSeconds(TimeSpan.FromSeconds(seconds) + TimeSpan.FromMilliseconds(999)));
    }

    /// <summary>
    /// German swaps the comma and the point, and French groups digits with a space, so formatting
    /// by the current culture would change these texts.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ar-SA")]
    public void Texts_do_not_follow_the_machine_culture(string cultureName)
    {
        var before = CultureInfo.CurrentCulture;
        var beforeUi = CultureInfo.CurrentUICulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(cultureName);
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(cultureName);

            Assert.Equal("10,000,000", NumberFormatter.MinifyValue(10_000_000d, "N0"));
            Assert.Equal("12.34M", NumberFormatter.MinifyValue(12_340_000d, "N0"));
            Assert.Equal("1.5aa", NumberFormatter.MinifyValue(1.5e15, ""));
            Assert.Equal("-20,000,000", NumberFormatter.MinifyValue(-20_000_000d, "N0"));
            Assert.Equal("1,234.57", NumberFormatter.MinifyFormat(1234.567, true, 2, "#,0.##"));
            Assert.Equal("12.3%", NumberFormatter.MinifyPercentage(0.12345, 1, "P1"));
            Assert.Equal("1.2E+007", NumberFormatter.MinifyScientific(12_345_678d, false, 0));
            Assert.Equal("100:00:00", NumberFormatter.ConvertTimeToHoursMinuteSeconds(360000));
            // 90061 seconds is one day, one hour, one minute and one second; the long form keeps
            // three units, so the second is dropped.
            Assert.Equal("1d 1h 1m", TimeFormatter.ConvertTimeToLongString(90061));
        }
        finally
        {
            // Both cultures are put back even when an assertion fails, so later tests on this
            // thread do not inherit them.
            CultureInfo.CurrentCulture = before;
            CultureInfo.CurrentUICulture = beforeUi;
        }
    }

    [Fact]
    public void The_suffix_table_runs_from_thousands_past_cz_to_the_largest_double()
    {
        // Four single letters are followed by 98 pairs. The pairs start at index 4 in blocks of
        // 26, which puts ba at 30, ca at 56 and da at 82. The last, dt at 101, stands for 1e306
        // and covers the largest double, about 1.8e308.
        Assert.Equal(102, NumberSuffixes.Count);
        Assert.Equal(new[] { "K", "M", "B", "T", "aa", "ab" }, NumberSuffixes.Suffixes.Take(6));
        Assert.Equal("az", NumberSuffixes.Suffixes[29]);
        Assert.Equal("ba", NumberSuffixes.Suffixes[30]);
        Assert.Equal("ca", NumberSuffixes.Suffixes[56]);
        Assert.Equal("cz", NumberSuffixes.Suffixes[81]);
        Assert.Equal("da", NumberSuffixes.Suffixes[82]);
        Assert.Equal("dt", NumberSuffixes.Suffixes[101]);
        Assert.Equal(NumberSuffixes.Count, NumberSuffixes.Suffixes.Distinct().Count());
    }
}
