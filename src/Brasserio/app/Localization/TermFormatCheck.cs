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
        foreach (var language in Enum.GetValues<Language>())
        {
            foreach (var (key, term) in data.GetTable(language))
            {
                if (term.Length == 0) continue;
                if (!TryCountValues(term, out var count, out var reason))
                    problems.Add($"{language} '{key}': {reason}");
                else if (language != Language.English && english.TryGetValue(key, out var source) && source.Length > 0
                         && TryCountValues(source, out var sourceCount, out _) && count > sourceCount)
                    problems.Add($"{language} '{key}': places value {{{count - 1}}} but the English term takes {sourceCount}");
            }
        }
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
