/*
 * Compares each shipped table with the English one and lists where they differ. Problems does the
 * comparing and Marks reduces a term to its sorted placeholders and tags, so word order is free
 * but the marks must match. The same Problems method is run on small made-up tables, which shows
 * that the check on the shipped files does catch what it should.
 */
using System.Text.RegularExpressions;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Localization;

/// <summary>The shipped term tables: every language carries every English term, with its values and tags.</summary>
public partial class ShippedTranslationsTests
{
    // Every translation the language list offers.
    public static TheoryData<Language> Translations => new(Enum.GetValues<Language>().Where(l => l is not Language.English));

    [Theory]
    [MemberData(nameof(Translations))]
    public void Every_english_term_is_translated_with_the_same_values_and_tags(Language language)
    {
        var importer = new LocalizationImporter(LocalizationImporter.DefaultFolder, new RecordingLogger());

        var problems = Problems(importer.GetTable(Language.English), importer.GetTable(language));

        // Shows at most 30 problems but gives the full count, so one badly broken table does not
        // flood the result.
        Assert.True(problems.Count == 0, $"{language}.json, {problems.Count} problem(s):\n" + string.Join("\n", problems.Take(30)));
    }

    /// <summary>
    /// A changed format fails like a missing value: "{0:N0}" and "{0}" are different marks. A blank
    /// translation counts as missing, and doubled braces are plain text that may be translated.
    /// </summary>
    [Theory]
    [InlineData("Earn {0} in {1}", "{1}: {0} verdienen", true)]
    [InlineData("Hire <C_HIL>{0}<C> chefs", "<C_HIL>{0}<C> Köche einstellen", true)]
    [InlineData("Needs {0:N0}", "Braucht {0}", false)]
    [InlineData("Earn {0} in {1}", "Verdiene {0}", false)]
    [InlineData("Hire <C_HIL>{0}<C> chefs", "{0} Köche einstellen", false)]
    [InlineData("<S_GEM>{0}", "<S_CP>{0}", false)]
    [InlineData("Day", " ", false)]
    [InlineData("A {{brace}}", "Eine {{Klammer}}", true)]
    [InlineData("Reach {0} {0:star|stars}", "Erreiche {0} Sterne", true)]
    [InlineData("Reach {0} {0:star|stars}", "Erreiche Sterne", false)]
    public void A_translation_must_keep_every_value_and_tag_of_its_english_term(string english, string translation, bool fine)
    {
        // "Other" is correct in both tables, so a problem can come only from the pair under test.
        var problems = Problems(new Dictionary<string, string> { ["Key"] = english, ["Other"] = "Other" },
            new Dictionary<string, string> { ["Key"] = translation, ["Other"] = "Andere" });

        Assert.Equal(fine, problems.Count == 0);
    }

    [Fact]
    public void A_missing_term_and_one_english_no_longer_has_are_named()
    {
        var problems = Problems(new Dictionary<string, string> { ["Yes"] = "Yes", ["No"] = "No" },
            new Dictionary<string, string> { ["Yes"] = "Ja", ["Old"] = "Alt" });

        Assert.Equal(["'No' is missing", "'Old' is not an English term"], problems);
    }

    private static List<string> Problems(IReadOnlyDictionary<string, string> english, IReadOnlyDictionary<string, string> table)
    {
        var problems = new List<string>();
        foreach (var (key, source) in english)
        {
            // A blank text is reported as missing and its marks are not compared, so a key gives
            // at most one problem in this loop.
            if (!table.TryGetValue(key, out var term) || string.IsNullOrWhiteSpace(term))
                problems.Add($"'{key}' is missing");
            else if (!Marks(source).SequenceEqual(Marks(term)))
                problems.Add($"'{key}' has [{string.Join(" ", Marks(term))}] where English has [{string.Join(" ", Marks(source))}]");
        }
        // The loop above walks the English keys only, so keys found just in the translation need
        // this second pass. They come after the missing ones, an order the test above relies on.
        problems.AddRange(table.Keys.Where(key => !english.ContainsKey(key)).Select(key => $"'{key}' is not an English term"));
        return problems;
    }

    // The format items and the tags, in any order: a translation may move them but must keep each one as written. A
    // counted noun ("{0:star|stars}") is the language's own words, which another language may write without.
    private static List<string> Marks(string term) =>
        MarkPattern().Matches(term.Replace("{{", "").Replace("}}", "")).Select(m => m.Value)
            .Where(mark => !(mark.StartsWith('{') && mark.Contains('|'))).Order(StringComparer.Ordinal).ToList();

    /// <summary>
    /// Matches a brace pair with no brace inside, or a non-empty tag. "Hire
    /// &lt;C_HIL&gt;{0}&lt;C&gt; chefs" gives &lt;C_HIL&gt;, {0} and &lt;C&gt;, which ordinal
    /// sorting turns into &lt;C&gt;, &lt;C_HIL&gt;, {0}. Repeats are kept, so a tag used twice must
    /// appear twice.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]+>")]
    private static partial Regex MarkPattern();
}
