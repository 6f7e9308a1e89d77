namespace Brasserio.Features.SavegameSystem.Serialization;

public interface ISavegameJsonParser
{
    string ToJson<T>(T savegame);
    T FromJson<T>(string json);

    /// <summary>Writes the value as UTF-8 straight into the writer, with the same settings as <see cref="ToJson{T}"/>.</summary>
    void WriteJson<T>(System.Text.Json.Utf8JsonWriter writer, T value);
}
