using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brasserio.Features.SavegameSystem.Serialization;

/// <summary>Every savegame text is written and read here, with the one shared strict settings object.</summary>
public sealed class SavegameJsonParser(IJsonSerializerSettingsProvider settings) : ISavegameJsonParser
{
    public string ToJson<T>(T savegame) => JsonSerializer.Serialize(savegame, Format<T>());

    public void WriteJson<T>(Utf8JsonWriter writer, T value) => JsonSerializer.Serialize(writer, value, Format<T>());

    public T FromJson<T>(string json) =>
        JsonSerializer.Deserialize(json, Format<T>())
        ?? throw new JsonException($"The text holds null where a {typeof(T).Name} was expected.");

    public T FromJson<T>(ReadOnlySpan<byte> utf8Json) =>
        JsonSerializer.Deserialize(utf8Json, Format<T>())
        ?? throw new JsonException($"The text holds null where a {typeof(T).Name} was expected.");

    // Only the savegame's own records have a format: anything else is a programming error, named here.
    private JsonTypeInfo<T> Format<T>() =>
        settings.GetSettings().TryGetTypeInfo(typeof(T), out var info) && info is JsonTypeInfo<T> typed ? typed
            : throw new NotSupportedException($"{typeof(T).Name} is not a record of the savegame: add it to {nameof(SavegameJson)}.");
}
