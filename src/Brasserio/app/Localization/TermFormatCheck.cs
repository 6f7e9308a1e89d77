using System.Collections.Frozen;
using System.Runtime.CompilerServices;
using System.Text;

namespace Brasserio.Services.Localization;

/// <summary>
/// Finds the terms that cannot format with the values the game passes: a term that is not a valid format, or a
/// translation that places a value its English term does not take. Such a term shows as written.
/// </summary>
public static class TermFormatCheck
{
    public static IReadOnlyList<string> FindProblems(ILocalizationData data)
    {
        var problems = new List<string>();
        var english = data.GetTable(Language.English);
        foreach (var language in Enum.GetValues<Language>()) problems.AddRange(ProblemsOf(language, data.GetTable(language), english));
        return problems;
    }

    // A process's games share the tables read from the shipped files, which cannot change: each is checked once against
    // its English table, instead of every term of every language being scanned again at every start.
    private static readonly ConditionalWeakTable<IReadOnlyDictionary<string, string>, Checked> CheckedTables = new();

    private sealed record Checked(Language Language, IReadOnlyDictionary<string, string> English, IReadOnlyList<string> Problems);

    private static IReadOnlyList<string> ProblemsOf(Language language, IReadOnlyDictionary<string, string> table, IReadOnlyDictionary<string, string> english)
    {
        var unchanging = table is FrozenDictionary<string, string> && english is FrozenDictionary<string, string>;
        if (unchanging && CheckedTables.TryGetValue(table, out var seen) && seen.Language == language && ReferenceEquals(seen.English, english))
            return seen.Problems;
        var problems = new List<string>();
        foreach (var (key, term) in table)
        {
            if (term.Length == 0) continue;
            if (!TryCountValues(term, out var count, out var reason))
                problems.Add($"{language} '{key}': {reason}");
            else if (language != Language.English && english.TryGetValue(key, out var source) && source.Length > 0
                     && TryCountValues(source, out var sourceCount, out _) && count > sourceCount)
                problems.Add($"{language} '{key}': places value {{{count - 1}}} but the English term takes {sourceCount}");
        }
        if (unchanging) CheckedTables.AddOrUpdate(table, new Checked(language, english, problems));
        return problems;
    }

    /// <summary>How many values a term places: one more than its highest format position.</summary>
    public static bool TryCountValues(string term, out int count, out string reason)
    {
        // Only braces mean anything to a format; most terms have none, and parsing every term of every language at each
        // start was a good part of what a start allocates.
        if (term.AsSpan().IndexOfAny('{', '}') < 0)
        {
            count = 0;
            reason = "";
            return true;
        }
        try
        {
            count = CompositeFormat.Parse(term).MinimumArgumentCount;
            reason = "";
            return true;
        }
        catch (FormatException e)
        {
            count = 0;
            reason = "not a valid format (" + e.Message + ")";
            return false;
        }
    }
}
