/*
 * Pins how Numbers writes a double as display text, calling it directly so that rounding, grouping
 * and shortening are tested without any term.
 */
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.General;

public class NumbersTests : CatalogueFixture
{
    /// <summary>
    /// The double 1.005 lies slightly below its decimal form, so rounding the raw binary value
    /// would give 1. 0.125 is an exact half and goes up to 0.13, not to the even 0.12.
    /// </summary>
    [Theory]
    [InlineData(1.005, "1.01")]
    [InlineData(2.675, "2.68")]
    [InlineData(-1.005, "-1.01")]
    [InlineData(0.125, "0.13")]
    [InlineData(1234.5, "1,234.5")]
    [InlineData(12_345_678.9, "12.35M")]
    public void A_stat_rounds_halves_away_from_zero_as_the_number_reads(double value, string expected) =>
        Assert.Equal(expected, Numbers.MinifiedStat(value));

    [Theory]
    [InlineData(0.125, "12.5")]
    [InlineData(0.07, "7")]
    [InlineData(1.5, "150")]
    [InlineData(0.123456, "12.35")]
    public void A_fraction_reads_as_a_percentage_number(double value, string expected) =>
        Assert.Equal(expected, Numbers.MinifiedPercentage(value));

    /// <summary>
    /// 9,999,999.6 rounds up to the limit and still reads in full. The negative amount stays in
    /// full too, although its positive counterpart shortens to 25M.
    /// </summary>
    [Theory]
    [InlineData(25_000_000d, "25M")]
    [InlineData(9_999_999.6, "10,000,000")]
    [InlineData(-25_000_000d, "-25,000,000")]
    public void A_minified_number_is_whole_with_groups_until_ten_million(double value, string expected) =>
        Assert.Equal(expected, Numbers.Minified(value));
}
