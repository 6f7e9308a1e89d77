using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brasserio.Features.DataPlatform;

/// <summary>The JSON of envelopes: compact, every member written (nulls too), dates in ISO 8601.</summary>
public static class EventJson
{
    public static readonly JsonSerializerOptions Compact = Create(indented: false);
    private static readonly JsonSerializerOptions Indented = Create(indented: true);

    private static JsonSerializerOptions Create(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indented,
            DefaultIgnoreCondition = JsonIgnoreCondition.Never,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = JsonTypeInfoResolver.Combine(EventPayloadJson.Default, new DefaultJsonTypeInfoResolver()),
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    public static string Serialize(EventDto envelope) => JsonSerializer.Serialize(envelope, Compact);

    /// <summary>A payload as it is written inside its envelope: an object of its public properties, by its own type.</summary>
    public static string SerializePayload(object payload) => JsonSerializer.Serialize(payload, payload.GetType(), Compact);

    public static string ToDebugText(EventDto envelope)
    {
        try
        {
            return JsonSerializer.Serialize(envelope, Indented);
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or JsonException)
        {
            return $"{envelope.EventName} {envelope.EventId} (not writable as JSON: {e.Message})";
        }
    }

    public static EventDto? Deserialize(string json) => JsonSerializer.Deserialize<EventDto>(json, Compact);
}
