using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasserio.Services.CloudSave;

/// <summary>A savegame's description, uploaded with it and compared for conflicts. Dates are UTC, in ISO 8601.</summary>
public sealed record SavegameMetaDataDto(string Id, int Version, DateTime CreatedAt, DateTime UpdatedAt, long PlayTimeTicks)
{
    public string ToJson() => JsonSerializer.Serialize(this, SavegameMetaDataJson.Default.SavegameMetaDataDto);

    /// <summary>Null for a text that is not such a record.</summary>
    public static SavegameMetaDataDto? FromJson(string? json)
    {
        if (string.IsNullOrWhiteSpace(json)) return null;
        try
        {
            var dto = JsonSerializer.Deserialize(json, SavegameMetaDataJson.Default.SavegameMetaDataDto);
            return dto?.Id is null ? null : dto;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>The description's serializer, made at compile time: the start compares the cloud's with the local one.</summary>
[JsonSerializable(typeof(SavegameMetaDataDto))]
internal sealed partial class SavegameMetaDataJson : JsonSerializerContext;
