using System.Collections;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Packages.Extensions;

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
            TypeInfoResolver = RuntimeReflection.JsonResolver is { } reflection ? JsonTypeInfoResolver.Combine(EventPayloadJson.Default, reflection) : EventPayloadJson.Default,
            Converters = { new AnyValue() },
        };
        options.MakeReadOnly();
        return options;
    }

    private static JsonTypeInfo<T> Info<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    public static string Serialize(EventDto envelope) => JsonSerializer.Serialize(envelope, Info<EventDto>(Compact));

    /// <summary>A payload as it is written inside its envelope: an object of its public properties, by its own type.</summary>
    public static string SerializePayload(object payload) => JsonSerializer.Serialize(payload, Info<object>(Compact));

    /// <summary>One post's body: each envelope's JSON the text of a message, in their order.</summary>
    internal static string SerializeMessages(EventMessage[] messages) => JsonSerializer.Serialize(messages, Info<EventMessage[]>(Compact));

    public static string ToDebugText(EventDto envelope)
    {
        try
        {
            return JsonSerializer.Serialize(envelope, Info<EventDto>(Indented));
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or JsonException)
        {
            return $"{envelope.EventName} {envelope.EventId} (not writable as JSON: {e.Message})";
        }
    }

    public static EventDto? Deserialize(string json) => JsonSerializer.Deserialize(json, Info<EventDto>(Compact));

    /// <summary>
    /// A member typed as object (the payload, a context's values): written by its value's own type as the serializer
    /// would, read back as the JSON it was. A value of a type no context knows that is a number, a map or a list is
    /// written as one; any other is refused unless the reflection serializer may describe it.
    /// </summary>
    private sealed class AnyValue : JsonConverter<object>
    {
        public override object Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => JsonElement.ParseValue(ref reader);

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
        {
            var type = value.GetType();
            if (type == typeof(object))
            {
                writer.WriteStartObject();
                writer.WriteEndObject();
                return;
            }
            if (value is not JsonElement && options.TryGetTypeInfo(type, out var info) && info.Converter is not AnyValue)
            {
                JsonSerializer.Serialize(writer, value, info);
                return;
            }
            switch (value)
            {
                // An envelope read back from the cache holds its members as the JSON they were.
                case JsonElement element:
                    element.WriteTo(writer);
                    return;
                case Enum:
                    if (Type.GetTypeCode(type) == TypeCode.UInt64) writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
                    else writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                    return;
                case IDictionary map:
                    writer.WriteStartObject();
                    foreach (DictionaryEntry entry in map)
                    {
                        writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
                        WriteItem(writer, entry.Value, options);
                    }
                    writer.WriteEndObject();
                    return;
                case IEnumerable items:
                    writer.WriteStartArray();
                    foreach (var item in items) WriteItem(writer, item, options);
                    writer.WriteEndArray();
                    return;
            }
            throw new NotSupportedException($"{type} is not among the types an envelope writes.");
        }

        private void WriteItem(Utf8JsonWriter writer, object? item, JsonSerializerOptions options)
        {
            if (item is null) writer.WriteNullValue();
            else Write(writer, item, options);
        }
    }
}

/// <summary>One envelope's JSON as the text of a message in a post's body.</summary>
internal sealed record EventMessage(string Body);
