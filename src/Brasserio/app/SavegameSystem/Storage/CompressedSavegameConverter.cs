using System.Buffers;
using System.Buffers.Text;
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

    // Kept from pack to pack: once they have grown to a savegame's size, a pack makes no garbage of its own.
    private readonly ArrayBufferWriter<byte> _document = new(64 * 1024);
    private readonly MemoryStream _packed = new();
    private readonly ArrayBufferWriter<byte> _envelope = new(64 * 1024);
    private byte[] _quotedBase64 = [];
    private Utf8JsonWriter? _writer;

    public ReadOnlyMemory<byte> PackUtf8(Savegame savegame)
    {
        _document.ResetWrittenCount();
        var writer = Writer(_document);
        parser.WriteJson(writer, savegame);
        writer.Flush();

        _packed.SetLength(0);
        compression.Compress(_document.WrittenSpan, _packed);
        var packed = _packed.GetBuffer().AsSpan(0, (int)_packed.Length);
        var length = Base64.GetMaxEncodedToUtf8Length(packed.Length) + 2;
        if (_quotedBase64.Length < length) _quotedBase64 = new byte[length + length / 4];
        Base64.EncodeToUtf8(packed, _quotedBase64.AsSpan(1), out _, out var written);
        _quotedBase64[0] = (byte)'"';
        _quotedBase64[written + 1] = (byte)'"';

        _envelope.ResetWrittenCount();
        writer = Writer(_envelope);
        writer.WriteStartObject();
        writer.WriteString(nameof(SavegameDto.Id), savegame.Id);
        writer.WriteNumber(nameof(SavegameDto.Version), savegame.Version);
        writer.WritePropertyName(nameof(SavegameDto.MetaDataSavegame));
        parser.WriteJson(writer, savegame.Data.MetaDataSavegame);
        // Base64 needs no escaping; written as it stands, it is the same string value the serializer would write.
        writer.WritePropertyName(nameof(SavegameDto.Data));
        writer.WriteRawValue(_quotedBase64.AsSpan(0, written + 2), skipInputValidation: true);
        writer.WriteEndObject();
        writer.Flush();
        return _envelope.WrittenMemory;
    }

    private Utf8JsonWriter Writer(IBufferWriter<byte> output)
    {
        if (_writer is null) _writer = new Utf8JsonWriter(output);
        else _writer.Reset(output);
        return _writer;
    }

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
