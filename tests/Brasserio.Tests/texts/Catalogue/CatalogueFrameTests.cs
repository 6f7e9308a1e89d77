/*
 * Runs the catalogue on terms held in memory, so real formatting is tested, not bracketed keys.
 * The constructor sets a German thread culture and initializes the catalogue afresh; Dispose
 * undoes both, since the culture and the catalogue's state outlive a test. Each test adds its
 * terms before asking for them.
 */
using System.Globalization;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Texts.Catalogue;

/// <summary>The catalogue over the real lookup: formatting, the display culture and terms that cannot format.</summary>
public class CatalogueFrameTests : IDisposable
{
    /// <summary>
    /// Taken before the constructor body changes the culture, because field initializers run first.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly MemoryTerms _terms = new();
    private readonly RecordingLogger _logger = new();

    public CatalogueFrameTests()
    {
        // German writes 1.5 as "1,5", so a text that followed the thread's culture instead of the
        // display culture would fail.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        LocalizationService.ResetForTests();
        LocalizationService.Initialize(new EnglishOnlyLanguage(), _terms, _logger);
    }

    public void Dispose()
    {
        LocalizationService.ResetForTests();
        CultureInfo.CurrentCulture = _culture;
    }

    [Fact]
    public void Numbers_in_terms_are_written_in_the_display_culture_without_binary_noise()
    {
        _terms.Add(Language.English, "Plus", "+{0}%").Add(Language.English, "Plain", "{0}")
            .Add(Language.English, "Grouped", "{0:N0}").Add(Language.English, "OneDecimal", "{0:0.#}");

        // In binary floating point these products are slightly more than 10 and 7, which a plain
        // "{0}" would otherwise print with a long tail of digits.
        Assert.Equal("+10%", LocalizationService.GetTerm("Plus", (1.1 - 1) * 100));
        Assert.Equal("+7%", LocalizationService.GetTerm("Plus", 0.07 * 100));
        Assert.Equal("1.5", LocalizationService.GetTerm("Plain", 1.5));
        Assert.Equal("1,234,567", LocalizationService.GetTerm("Grouped", 1_234_567d));
        // Halves round away from zero, on the negative side too.
        Assert.Equal("0.3", LocalizationService.GetTerm("OneDecimal", 0.25));
        Assert.Equal("-0.3", LocalizationService.GetTerm("OneDecimal", -0.25));
    }

    [Fact]
    public void With_localization_off_terms_are_empty_and_composed_texts_keep_their_sprites_and_numbers()
    {
        _terms.Add(Language.English, "Day", "Day").Add(Language.English, "Level", "Level");
        LocalizationService.SetIsEnabled(false);

        Assert.Equal("", LocalizationService.Day());
        // The blank between label and number remains when the label is empty.
        Assert.Equal(" 3", LocalizationService.LevelWithLabel(3));
        Assert.Equal("<color=#20C944>" + InLineSprite.Cash + "+1,500</color>", LocalizationService.CashAmountPositive(1500, true));
    }

    [Fact]
    public void A_term_placing_a_value_it_is_not_given_shows_as_written_and_is_logged_once()
    {
        _terms.Add(Language.English, "Day", "Day {0}");

        Assert.Equal("Day {0}", LocalizationService.Day());
        Assert.Equal("Day {0}", LocalizationService.Day());
        // Two failing lookups of the same key leave one error, so a text drawn repeatedly does not
        // flood the log.
        Assert.Contains("'Day'", Assert.Single(_logger.Errors));
    }

    [Fact]
    public void A_plain_term_still_reads_doubled_braces_as_one()
    {
        // The term has no values, yet it still passes through formatting, which turns doubled
        // braces into single ones.
        _terms.Add(Language.English, "MaxLevel", "{{Max}}");
        Assert.Equal("{Max}", LocalizationService.MaxLevel());
    }
}
