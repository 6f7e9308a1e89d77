using System.Text;
using System.Text.Json;
using Brasserio.Features.SavegameSystem.Serialization;

namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>Packs a document into the envelope and unpacks it; a text that is no envelope passes on unchanged.</summary>
public sealed class CompressedSavegameConverter(ISavegameJsonParser parser, ICompression compression, ISavegameLogger logger)
    : ISavegameConverter
{
    private const string NotCompressed = "Failed to deserialize SavegameDto, returning as-is. Is it not compressed?";

    // Only the envelope's own members matter here: everything else in the text is ignored, nulls are kept.
    private static readonly JsonSerializerOptions Lenient = new();

    public SavegameDto ToStorable(Savegame savegame) => new()
    {
        Id = savegame.Id,
        Version = savegame.Version,
        MetaDataSavegame = savegame.Data.MetaDataSavegame,
        Data = compression.Compress(parser.ToJson(savegame)),
    };

    public SavegameJsonObject FromStorable(SavegameJsonObject input)
    {
        try
        {
            var dto = JsonSerializer.Deserialize<SavegameDto>(input.JsonString, Lenient);
            if (dto is null || string.IsNullOrWhiteSpace(dto.Data))
            {
                logger.Warning(NotCompressed);
                return input;
            }
            var json = compression.Decompress(dto.Data);
            if (json is null)
            {
                logger.Warning(NotCompressed);
                return input;
            }
            return new SavegameJsonObject(dto.Version, json);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidDataException
                                              or DecoderFallbackException or NotSupportedException)
        {
            logger.Warning(NotCompressed + " Message:\n" + exception.Message);
            return input;
        }
    }
}
