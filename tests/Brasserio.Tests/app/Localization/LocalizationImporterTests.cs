/*
 * Checks how LocalizationImporter reads one JSON table per language from a folder and answers
 * lookups from it. Most cases write small tables into a temporary folder, look terms up and then
 * read the recording logger, since what is reported and how often matters as much as the text
 * returned. The others read the shipped tables from the default folder, to check placeholders,
 * language names and reads from several threads. A lookup tries the asked language, then English,
 * then gives back the key.
 */
using Brasserio.Packages.Logging;
using System.Text.RegularExpressions;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Localization;

public class LocalizationImporterTests
{
    [Fact]
    public void A_missing_or_empty_translation_falls_back_on_english()
    {
        using var temp = new TempFolder();
        // Sets up the three kinds of gap: "No" is empty in German, "Only" is absent from German,
        // and Polish has no file.
        File.WriteAllText(temp.File("English.json"), "{\"Yes\": \"Yes\", \"No\": \"No\", \"Only\": \"Only English\"}");
        File.WriteAllText(temp.File("German.json"), "{\"Yes\": \"Ja\", \"No\": \"\"}");
        var logger = new RecordingLogger();
        var importer = new LocalizationImporter(temp.Path, logger);

        Assert.Equal("Ja", importer.GetTerm(Language.German, "Yes"));
        Assert.Equal("No", importer.GetTerm(Language.German, "No"));
        Assert.Equal("Only English", importer.GetTerm(Language.German, "Only"));
        Assert.Equal("Yes", importer.GetTerm(Language.Polish, "Yes")); // no Polish table at all
        // The same lookup as before, made again so that a second warning for it would show in the
        // list below.
        Assert.Equal("No", importer.GetTerm(Language.German, "No"));
        Assert.Equal("Yes", importer.GetTerm(Language.English, "Yes"));

        // Each gap is reported once, as a warning that names the term and the language; English itself has none.
        var fallbacks = logger.Entries.Where(e => e.Message.StartsWith(LocalizationImporter.FallbackPrefix)).ToList();
        Assert.All(fallbacks, e => Assert.Equal(LogLevel.Warning, e.Level));
        // Cuts each message down to the part between the prefix and " text". The list is in lookup
        // order, so moving a lookup above changes what is expected here.
        Assert.Equal(["'No' has no German", "'Only' has no German", "'Yes' has no Polish"],
            fallbacks.Select(e => e.Message[LocalizationImporter.FallbackPrefix.Length..].Split(" text")[0]));
        // A gap that English can fill must stay a warning and not reach the error list.
        Assert.Empty(logger.Errors);
    }

    [Fact]
    public void A_key_missing_everywhere_shows_itself_and_is_reported_once()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("English.json"), "{}");
        var logger = new RecordingLogger();
        var importer = new LocalizationImporter(temp.Path, logger);

        Assert.Equal("Nowhere", importer.GetTerm(Language.French, "Nowhere"));
        // The second lookup uses another language, so the single error below shows that reporting
        // goes by key and not by key and language.
        Assert.Equal("Nowhere", importer.GetTerm(Language.English, "Nowhere"));
        Assert.Single(logger.Errors);
    }

    [Fact]
    public void Readers_on_many_threads_share_one_table_per_language()
    {
        var importer = new LocalizationImporter(LocalizationImporter.DefaultFolder, new RecordingLogger());
        var languages = Enum.GetValues<Language>();
        var seen = new IReadOnlyDictionary<string, string>[16];

        // Every reader starts together on a fresh importer, so they race on the first read of every table.
        using var start = new Barrier(seen.Length);
        var readers = Enumerable.Range(0, seen.Length).Select(i => new Thread(() =>
        {
            // The barrier opens only when as many threads have arrived as it was made for; with
            // fewer threads than slots in the array, the readers would wait here forever.
            start.SignalAndWait();
            foreach (var language in languages) importer.GetTable(language);
            // Each thread writes just its own slot, so the array needs no lock, and the joins
            // below make the writes visible to the test's thread.
            seen[i] = importer.GetTable(languages[i % languages.Length]);
        })).ToList();
        readers.ForEach(r => r.Start());
        readers.ForEach(r => r.Join());

        // Compares references, not contents: two threads that each parsed the file would hold
        // equal tables but fail here.
        for (var i = 0; i < seen.Length; i++) Assert.Same(importer.GetTable(languages[i % languages.Length]), seen[i]);
        Assert.NotEmpty(importer.GetTable(Language.English));
    }

    /// <summary>
    /// The cases are JSON cut off before its closing brace, a list where an object is needed, and a
    /// number where a text is needed. The first two spoil the whole file, the last a single entry.
    /// </summary>
    [Theory]
    [InlineData("{\"Yes\": \"Ja\"", "could not be read")]
    [InlineData("[\"Ja\"]", "could not be read")]
    [InlineData("{\"Yes\": 5}", "'Yes' is not a text")]
    public void A_bad_table_is_named_in_the_log_and_its_language_falls_back_on_english(string german, string message)
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("English.json"), "{\"Yes\": \"Yes\"}");
        File.WriteAllText(temp.File("German.json"), german);
        var logger = new RecordingLogger();

        Assert.Equal("Yes", new LocalizationImporter(temp.Path, logger).GetTerm(Language.German, "Yes"));
        var error = Assert.Single(logger.Errors);
        Assert.Contains("German.json", error);
        Assert.Contains(message, error);
    }

    [Theory]
    [InlineData("CurrentBoostPlusPercentage", 1)]
    [InlineData("InstantCustomersCta", 1)]
    [InlineData("LanguageDisplay", 2)]
    [InlineData("QuitGame", 0)]
    [InlineData("SkipToMorningPromptFree", 0)]
    public void The_shipped_english_terms_take_as_many_values_as_their_accessors_pass(string key, int values)
    {
        var importer = new LocalizationImporter(LocalizationImporter.DefaultFolder, new RecordingLogger());
        var term = importer.GetTerm(Language.English, key);

        // A key found nowhere comes back as itself, so this rules out a missing term, which would
        // otherwise pass the cases that expect no values.
        Assert.NotEqual(key, term);
        // Doubled braces are literals and are taken out first. Distinct indexes are counted, so
        // "{0} of {0:N0}" takes one value.
        var placeholders = Regex.Matches(term.Replace("{{", "").Replace("}}", ""), @"\{(\d+)[^}]*\}")
            .Select(m => int.Parse(m.Groups[1].Value)).Distinct().Count();
        Assert.Equal(values, placeholders);
        // Counting alone would accept "{0} {2}" for two values; string.Format throws on it,
        // because index 2 lies outside the array.
        _ = string.Format(term, Enumerable.Repeat<object>(1.5, values).ToArray());
    }

    [Fact]
    public void Every_shipped_language_names_itself_in_its_own_table()
    {
        var importer = new LocalizationImporter(LocalizationImporter.DefaultFolder, new RecordingLogger());
        foreach (var language in Enum.GetValues<Language>())
            Assert.True(importer.GetTable(language).ContainsKey(language.ToString()), $"{language}.json lacks its own name");
        // The same key gives the language's own name in its own table and a translated name in
        // another's.
        Assert.Equal("日本語", importer.GetTerm(Language.Japanese, "Japanese"));
        Assert.Equal("Japanisch", importer.GetTerm(Language.German, "Japanese"));
    }

    // A table is kept for the process's next game: a file written since is read again, and a faulty one is reported to each game.
    [Fact]
    public void A_later_importer_reads_a_rewritten_table_anew_and_reports_a_faulty_one_again()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("English.json"), "{\"Yes\": \"Yes\"}");
        Assert.Equal("Yes", new LocalizationImporter(temp.Path, new RecordingLogger()).GetTerm(Language.English, "Yes"));

        // Changes one text and adds a faulty entry at once, so the checks below show that the good
        // entry is still served beside the bad one.
        File.WriteAllText(temp.File("English.json"), "{\"Yes\": \"Yes indeed\", \"No\": 3}");
        var first = new RecordingLogger();
        Assert.Equal("Yes indeed", new LocalizationImporter(temp.Path, first).GetTerm(Language.English, "Yes"));
        // The file is unchanged since the first logger's importer read it, so a kept table must
        // still bring its faults to this second logger.
        var second = new RecordingLogger();
        Assert.Equal("Yes indeed", new LocalizationImporter(temp.Path, second).GetTerm(Language.English, "Yes"));

        Assert.All(new[] { first, second }, logger => Assert.Contains(logger.Errors, e => e.Contains("'No' is not a text")));
    }
}
