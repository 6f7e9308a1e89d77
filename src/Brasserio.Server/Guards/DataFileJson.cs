using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasserio.Server.Guards;

/// <summary>
/// How the server reads the operator's data files (the live-event schedule, the A/B tests, the neighbours, the store's
/// prices): one strict way for all of them, with a body's checks (no null row or item, no unknown member, numbers as
/// numbers), so a mistake in any of them is a problem named at start, never a crash or a silent default.
/// </summary>
public static class DataFileJson
{
    public static readonly JsonSerializerOptions Options = Make();

    // How a problem of a file that could not be read at all begins, as against one of its content.
    private const string Unreadable = "cannot be read: ";

    /// <summary>
    /// The refusal of a file whose rows <see cref="ReadRows{T}"/> could not give: "SUBJECT cannot be read: …" for a file
    /// that could not be read at all, "SUBJECT NOTVALID: …" for one whose content is wrong.
    /// </summary>
    public static InvalidDataException Refusal(string subject, string notValid, string problem) =>
        new($"{subject} {(problem.StartsWith(Unreadable, StringComparison.Ordinal) ? "" : notValid + ": ")}{problem}");

    private static JsonSerializerOptions Make()
    {
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectRequiredConstructorParameters = true,
            RespectNullableAnnotations = true,
            NumberHandling = JsonNumberHandling.Strict,
            TypeInfoResolver = ServerJsonContext.Default,
        };
        foreach (var converter in CheckedJson.Converters) options.Converters.Add(converter);
        return options;
    }

    /// <summary>The file's rows, or null and the problem: it cannot be read, is not a list of such rows, or holds null.</summary>
    public static T[]? ReadRows<T>(string path, out string? problem)
    {
        problem = null;
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = Unreadable + e.Message;
            return null;
        }
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(text));
        var rows = new List<T>();
        var at = "$";
        try
        {
            if (!reader.Read()) throw new JsonException("The file is empty.");
            if (reader.TokenType == JsonTokenType.Null) problem = "the file holds null, not a list of rows.";
            else if (reader.TokenType != JsonTokenType.StartArray) problem = $"at $: the file holds a {Describe(reader.TokenType)}, not a list of rows.";
            else
                // Row by row, so that a fault is named at its row, as "$[2].id".
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                {
                    at = $"$[{rows.Count}]";
                    if (reader.TokenType == JsonTokenType.Null)
                    {
                        problem = $"at {at}: the row is null.";
                        break;
                    }
                    rows.Add(JsonSerializer.Deserialize(ref reader, Options.InfoOf<T>())!);
                }
            if (problem is null) while (reader.Read()) { }
        }
        catch (JsonException e)
        {
            problem = e.Path is { } within
                ? $"at {at}{within[1..]}: {ServerJson.Reason(e)}"
                : $"line {e.LineNumber + 1}: {ServerJson.Reason(e)}";
        }
        return problem is null ? [.. rows] : null;
    }

    private static string Describe(JsonTokenType token) => token switch
    {
        JsonTokenType.StartObject => "single object",
        JsonTokenType.String => "text",
        JsonTokenType.Number => "number",
        _ => "true or false",
    };
}
