using System.Globalization;
using System.Text.Json;

namespace Brasserio.Packages.Lumeo;

/// <summary>
/// An answer's values as the parser reads them: dates in the round-trip form in UTC, flags as True or False, numbers in
/// decimal digits, nested values as their JSON. The test's own entries must have their JSON type, and no value may be
/// null: such an answer is refused whole rather than read in part.
/// </summary>
public static class LumeoAnswerText
{
    private static readonly Dictionary<string, JsonValueKind> Kinds = new(StringComparer.Ordinal)
    {
        ["Name"] = JsonValueKind.String, ["Group"] = JsonValueKind.String,
        ["SampleStartDate"] = JsonValueKind.String, ["SampleEndDate"] = JsonValueKind.String,
        ["StartDate"] = JsonValueKind.String, ["EndDate"] = JsonValueKind.String,
        ["StartImmediately"] = JsonValueKind.True, ["DisableFeatureOnEnd"] = JsonValueKind.True, ["FeatureEnabled"] = JsonValueKind.True,
        ["Feature"] = JsonValueKind.String, ["FeaturePayload"] = JsonValueKind.String,
        ["MainResponse"] = JsonValueKind.String, ["TargetResponseValue"] = JsonValueKind.String,
        ["TargetSampleSize"] = JsonValueKind.String, ["SignificanceCriteria"] = JsonValueKind.String,
        ["UpdateNumber"] = JsonValueKind.Number,
    };

    /// <summary>The text dictionary, or null with the reason.</summary>
    public static IDictionary<string, string?>? ToText(IReadOnlyDictionary<string, JsonElement> answer, out string? refusal)
    {
        var text = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (var (key, value) in answer)
        {
            if (value.ValueKind == JsonValueKind.Null)
            {
                refusal = $"The entry '{key}' is null.";
                return null;
            }
            if (Kinds.TryGetValue(key, out var kind) && !(kind == value.ValueKind || kind == JsonValueKind.True && value.ValueKind == JsonValueKind.False))
            {
                refusal = $"The entry '{key}' is a JSON {value.ValueKind}, not a {(kind == JsonValueKind.True ? "boolean" : kind.ToString())}.";
                return null;
            }
            text[key] = Text(value);
        }
        refusal = null;
        return text;
    }

    private static string Text(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String when value.TryGetDateTime(out var date) => Universal(date).ToString("O", CultureInfo.InvariantCulture),
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.True => "True",
        JsonValueKind.False => "False",
        _ => value.GetRawText(),
    };

    // A date without a zone is taken as universal time as it stands.
    private static DateTime Universal(DateTime date) =>
        date.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(date, DateTimeKind.Utc) : date.ToUniversalTime();
}
