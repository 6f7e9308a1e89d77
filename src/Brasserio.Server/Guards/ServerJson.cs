using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brasserio.Server.Guards;

/// <summary>How the server reads and writes JSON: a body is checked against its record as it is read.</summary>
public static class ServerJson
{
    public static readonly JsonSerializerOptions Options = Configure(new JsonSerializerOptions(JsonSerializerDefaults.Web));

    public static JsonSerializerOptions Configure(JsonSerializerOptions options)
    {
        options.PropertyNamingPolicy = JsonNamingPolicy.CamelCase;
        options.DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull;
        // A missing constructor member or a null where the record allows none is refused, not silently defaulted.
        options.RespectRequiredConstructorParameters = true;
        options.RespectNullableAnnotations = true;
        // Numbers come as numbers: "12" for an integer member is a wrong type.
        options.NumberHandling = JsonNumberHandling.Strict;
        foreach (var converter in CheckedJson.Converters) options.Converters.Add(converter);
        // Only what is made at compile time: a record left out of the context fails its first use instead of being served by reflection.
        options.TypeInfoResolver = ServerJsonContext.Wire;
        return options;
    }

    /// <summary>The options' serializer of one type, from the resolver they were given.</summary>
    public static JsonTypeInfo<T> InfoOf<T>(this JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    /// <summary>The reader's complaint without the position it appends.</summary>
    public static string Reason(JsonException exception)
    {
        var message = exception.Message;
        var cut = message.IndexOf(" Path: ", StringComparison.Ordinal);
        return cut >= 0 ? message[..cut] : message;
    }

    /// <summary>The reader's complaint in words, and the member it is about ("$.a.b" reads "a.b"); null for the body as a whole.</summary>
    public static (string Error, string? Member) Describe(JsonException exception)
    {
        var message = Reason(exception);
        var member = exception.Path is { Length: > 2 } path && path.StartsWith("$.", StringComparison.Ordinal) ? path[2..]
            : exception.Path is { Length: > 1 } indexed && indexed.StartsWith("$[", StringComparison.Ordinal) ? indexed[1..]
            : null;
        return member is null
            ? ($"The body is not the JSON this call takes: {message}", null)
            : ($"The body's member '{member}' is not valid: {message}", member);
    }
}
