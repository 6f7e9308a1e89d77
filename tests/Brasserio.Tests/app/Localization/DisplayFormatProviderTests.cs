/*
 * Formats a number, or text that holds one, through DisplayFormatProvider and checks which half of
 * a "star|stars" item comes out.
 */
using Brasserio.Services.Localization;

namespace Brasserio.Tests.App.Localization;

public sealed class DisplayFormatProviderTests
{
    /// <summary>
    /// Text "1" counts as one, while "1,000" and "many" take the plural and print as given.
    /// </summary>
    [Theory]
    [InlineData(1, "Reach 1 star")]
    [InlineData(0, "Reach 0 stars")]
    [InlineData(2, "Reach 2 stars")]
    [InlineData(1000, "Reach 1000 stars")]
    [InlineData(1d, "Reach 1 star")]
    [InlineData(1.5, "Reach 1.5 stars")]
    [InlineData("1", "Reach 1 star")]
    [InlineData("1,000", "Reach 1,000 stars")]
    [InlineData("many", "Reach many stars")]
    public void A_counted_noun_is_singular_for_one_and_plural_for_any_other_count(object count, string expected) =>
        Assert.Equal(expected, string.Format(DisplayFormatProvider.Instance, "Reach {0} {0:star|stars}", count));
}
