/*
 * Turns the text entries of an answer into typed values. Each read goes through Present, which
 * refuses a missing or null entry; the optional reads look for the key first, so only an absent
 * key gives null or the default. A refusal carries the entry's name and the whole answer as JSON.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Brasserio.Packages.Lumeo;

/// <summary>
/// The entries of a flat answer: a present entry must hold a text (a null is refused as unreadable), and dates
/// without a zone are universal time.
/// </summary>
public sealed class FromDictionaryParser : IFromDictionaryParser
{
    public int MandatoryInteger(IDictionary<string, string?> data, string entry)
    {
        var text = Present(data, entry);
        // " -5 " gives -5, while "1.5", "1,000" and the overflowing "3000000000" are refused.
        return int.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite,
            CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FromDictionaryParseException($"Push Note entry '{entry}' cannot be parsed from Push Note data: {Json(data)}");
    }

    public string MandatoryString(IDictionary<string, string?> data, string entry)
    {
        var text = Present(data, entry);
        // Only a zero-length text counts as empty; a single space passes.
        return text.Length > 0 ? text : throw new FromDictionaryParseException($"Push Note entry '{entry}' is empty in Push Note data: {Json(data)}");
    }

    /// <summary>
    /// An empty text is returned as it is, unlike in MandatoryString.
    /// </summary>
    public string? OptionalString(IDictionary<string, string?> data, string entry) =>
        data.ContainsKey(entry) ? Present(data, entry) : null;

    public DateTime MandatoryDateTime(IDictionary<string, string?> data, string entry)
    {
        var text = Present(data, entry);
        try
        {
            // The result is in UTC: 12:00+02:00 becomes 10:00, and 12:00 without a zone stays
            // 12:00.
            return DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
        }
        catch (FormatException e)
        {
            throw new FromDictionaryParseException($"Push Note entry '{entry}' is invalid in Push Note data: {Json(data)}", e);
        }
    }

    /// <summary>
    /// The default stands in for an absent key only; an unreadable text still throws.
    /// </summary>
    public bool OptionalBool(IDictionary<string, string?> data, string entry, bool defaultValue) => OptionalBool(data, entry) ?? defaultValue;

    public bool? OptionalBool(IDictionary<string, string?> data, string entry)
    {
        if (!data.ContainsKey(entry)) return null;
        // Letter case and outer spaces do not matter, but "1" and an empty text are refused.
        return bool.TryParse(Present(data, entry).Trim(), out var value)
            ? value
            : throw new FromDictionaryParseException($"Push Note entry '{entry}' is invalid in Push Note data: {Json(data)}");
    }

    private static string Present(IDictionary<string, string?> data, string entry)
    {
        if (!data.TryGetValue(entry, out var text))
            throw new FromDictionaryParseException($"Push Note entry '{entry}' is missing in Push Note data: {Json(data)}");
        return text ?? throw new FromDictionaryParseException($"Push Note entry '{entry}' is null in Push Note data: {Json(data)}");
    }

    /// <summary>
    /// A null text becomes a JSON null, so the message can show the refused entry too.
    /// </summary>
    private static string Json(IDictionary<string, string?> data) =>
        new JsonObject(data.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value))).ToJsonString();
}
