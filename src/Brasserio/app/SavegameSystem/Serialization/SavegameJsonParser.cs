using System.Text.Json;

namespace Brasserio.Features.SavegameSystem.Serialization;

/// <summary>Every savegame text is written and read here, with the one shared strict settings object.</summary>
public sealed class SavegameJsonParser(IJsonSerializerSettingsProvider settings) : ISavegameJsonParser
{
    public string ToJson<T>(T savegame) => JsonSerializer.Serialize(savegame, settings.GetSettings());

    public void WriteJson<T>(Utf8JsonWriter writer, T value) => JsonSerializer.Serialize(writer, value, settings.GetSettings());

    public T FromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, settings.GetSettings())
        ?? throw new JsonException($"The text holds null where a {typeof(T).Name} was expected.");

    public T FromJson<T>(ReadOnlySpan<byte> utf8Json) =>
        JsonSerializer.Deserialize<T>(utf8Json, settings.GetSettings())
        ?? throw new JsonException($"The text holds null where a {typeof(T).Name} was expected.");
}
