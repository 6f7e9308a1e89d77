/*
 * Tests the check that compares every language's terms with the English ones and reports those
 * that cannot be formatted. The English term sets how many values a key takes, and a translation
 * may not place more. The tests cover the messages, repeated checks on changed or shared tables,
 * the report at start-up and the shipped tables.
 */
using System.Collections.Frozen;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Texts.Catalogue;

public class TermFormatCheckTests : IDisposable
{
    /// <summary>
    /// The start-up test initializes the static catalogue, so it is reset after each test to keep
    /// its terms from reaching others.
    /// </summary>
    public void Dispose() => LocalizationService.ResetForTests();

    [Fact]
    public void Terms_that_cannot_format_with_the_values_passed_are_found_by_language_and_key()
    {
        // Three terms are wrong: the English stray brace and both German ones. Placing {1} needs
        // two values where the English "Seat" gives one. The rest must pass unreported: doubled
        // braces, a number format inside a placeholder, an empty translation and a key that
        // English lacks.
        var terms = new MemoryTerms()
            .Add(Language.English, "Seat", "Seat {0} guests")
            .Add(Language.English, "Open", "Open {{now}}")
            .Add(Language.English, "Stray", "A { brace")
            .Add(Language.German, "Seat", "{0} Gäste an {1} Tische")
            .Add(Language.German, "Open", "Jetzt {0}")
            .Add(Language.French, "Seat", "Placer {0:N0} clients")
            .Add(Language.French, "Open", "")
            .Add(Language.Spanish, "Extra", "{0}");

        var problems = TermFormatCheck.FindProblems(terms);

        Assert.Equal(3, problems.Count);
        // Only the start is compared, since the message goes on with a further reason.
        Assert.StartsWith("English 'Stray': not a valid format", problems[0]);
        Assert.Equal("German 'Seat': places value {1} but the English term takes 1", problems[1]);
        Assert.Equal("German 'Open': places value {0} but the English term takes 0", problems[2]);
    }

    [Fact]
    public void A_table_that_can_still_change_is_checked_anew()
    {
        var terms = new MemoryTerms().Add(Language.English, "Seat", "Seat {0} guests").Add(Language.German, "Seat", "{0} Gäste");
        Assert.Empty(TermFormatCheck.FindProblems(terms));

        // The table is the same object as before, so a result remembered by table alone would miss
        // this change.
        terms.Add(Language.German, "Seat", "{0} Gäste an {1} Tische");

        Assert.Equal("German 'Seat': places value {1} but the English term takes 1", Assert.Single(TermFormatCheck.FindProblems(terms)));
    }

    [Fact]
    public void A_shared_table_checked_once_is_checked_again_beside_another_english_table()
    {
        // One German table is checked against two English ones. It places {0} and {1}, which fits
        // the first, taking two values, but not the second, taking one. A result kept for the
        // German table by itself would therefore be wrong the second time.
        var german = Frozen(("Seat", "{0} Gäste an {1} Tische"));
        Assert.Empty(TermFormatCheck.FindProblems(new FrozenTerms(Frozen(("Seat", "Seat {0} at {1}")), german)));

        var problems = TermFormatCheck.FindProblems(new FrozenTerms(Frozen(("Seat", "Seat {0} guests")), german));

        Assert.Equal("German 'Seat': places value {1} but the English term takes 1", Assert.Single(problems));
    }

    private static FrozenDictionary<string, string> Frozen(params (string Key, string Term)[] terms) =>
        terms.ToFrozenDictionary(t => t.Key, t => t.Term, StringComparer.Ordinal);

    // Tables as the importer shares them between a process's games.
    private sealed class FrozenTerms(FrozenDictionary<string, string> english, FrozenDictionary<string, string> german) : ILocalizationData
    {
        /// <summary>
        /// A missing term falls back to its key, whereas GetTable gives the bare table, in which a
        /// missing key stays missing.
        /// </summary>
        public string GetTerm(Language language, string key) => GetTable(language).GetValueOrDefault(key) ?? key;

        public IReadOnlyDictionary<string, string> GetTable(Language language) => language switch
        {
            Language.English => english,
            Language.German => german,
            _ => FrozenDictionary<string, string>.Empty,
        };
    }

    [Fact]
    public void The_start_reports_every_term_that_will_show_as_written_in_one_error()
    {
        var logger = new RecordingLogger();
        var terms = new MemoryTerms().Add(Language.English, "Day", "Day").Add(Language.German, "Day", "Tag {0}");

        // The start does not throw over a bad term: it finishes and logs the problem, even for
        // German while the game runs in English.
        new LocalizationServiceInitializer(new EnglishOnlyLanguage(), terms, logger).Initialize();

        var error = Assert.Single(logger.Errors);
        Assert.Contains("German 'Day'", error);
    }

    [Fact]
    public void The_shipped_term_tables_all_format()
    {
        var logger = new RecordingLogger();
        var tables = new LocalizationImporter(LocalizationImporter.DefaultFolder, logger);

        // The importer gets its own logger, so the test also fails if reading the shipped files
        // logs an error, not just if a term cannot be formatted.
        Assert.Empty(TermFormatCheck.FindProblems(tables));
        Assert.Empty(logger.Errors);
    }
}
