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

    /// <exception cref="InvalidDataException">The text is an envelope, but what it packs is damaged: the message says how.</exception>
    public SavegameJsonObject FromStorable(SavegameJsonObject input)
    {
        SavegameDto? dto;
        try
        {
            dto = JsonSerializer.Deserialize<SavegameDto>(input.JsonString, Lenient);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            // A plain savegame has a "Data" object, not a packed string: it is no envelope.
            logger.Warning(NotCompressed + " Message:\n" + exception.Message);
            return input;
        }
        if (dto is null || string.IsNullOrWhiteSpace(dto.Data))
        {
            logger.Warning(NotCompressed);
            return input;
        }

        // An envelope whose contents cannot be unpacked is that, not a document with a strange member further on.
        string? json;
        try
        {
            json = compression.Decompress(dto.Data);
        }
        catch (FormatException exception)
        {
            throw new InvalidDataException("The packed savegame is not valid Base64: " + exception.Message, exception);
        }
        catch (DecoderFallbackException exception)
        {
            throw new InvalidDataException("The packed savegame is not valid UTF-8: " + exception.Message, exception);
        }
        if (json is null) throw new InvalidDataException("The packed savegame unpacks to nothing.");
        return new SavegameJsonObject(dto.Version, json);
    }
}
