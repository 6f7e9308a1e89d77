namespace Brasserio.Features.SavegameSystem.Serialization;

public interface ISavegameJsonParser
{
    string ToJson<T>(T savegame);
    T FromJson<T>(string json);

    /// <summary>Reads the value from UTF-8, with no text made of it first.</summary>
    T FromJson<T>(ReadOnlySpan<byte> utf8Json);

    /// <summary>Writes the value as UTF-8 straight into the writer, with the same settings as <see cref="ToJson{T}"/>.</summary>
    void WriteJson<T>(System.Text.Json.Utf8JsonWriter writer, T value);
}
