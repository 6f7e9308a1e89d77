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
    private const int DocumentCapacity = 1024 * 1024;
    private const string NotCompressed = "Failed to deserialize SavegameDto, returning as-is. Is it not compressed?";

    // Kept from pack to pack: once they have grown to a savegame's size, a pack makes no garbage of its own. The
    // document itself, the one buffer far larger than the rest, is rented for each pack instead: grown anew in every
    // game of a process, it was most of what the process allocated among the large objects, each one bringing the
    // next full collection nearer.
    private readonly MemoryStream _packed = new();
    private readonly ArrayBufferWriter<byte> _envelope = new(64 * 1024);
    private byte[] _quotedBase64 = [];
    private Utf8JsonWriter? _writer;

    public ReadOnlyMemory<byte> PackUtf8(Savegame savegame)
    {
        _packed.SetLength(0);
        using (var document = new PooledBufferWriter(DocumentCapacity))
        {
            var documentWriter = Writer(document);
            parser.WriteJson(documentWriter, savegame);
            documentWriter.Flush();
            compression.Compress(document.WrittenSpan, _packed);
            // The writer lets go of the buffer before it goes back to the pool.
            documentWriter.Reset(_envelope);
        }
        var packed = _packed.GetBuffer().AsSpan(0, (int)_packed.Length);
        var length = Base64.GetMaxEncodedToUtf8Length(packed.Length) + 2;
        if (_quotedBase64.Length < length) _quotedBase64 = new byte[length + length / 4];
        Base64.EncodeToUtf8(packed, _quotedBase64.AsSpan(1), out _, out var written);
        _quotedBase64[0] = (byte)'"';
        _quotedBase64[written + 1] = (byte)'"';

        _envelope.ResetWrittenCount();
        var writer = Writer(_envelope);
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
        // The envelope is read from UTF-8 in a pooled buffer and its Base64 decoded where it stands: neither the
        // packed text nor the document becomes a string.
        byte[]? rented = null;
        ReadOnlySpan<byte> utf8;
        if (input.Utf8 is { } given) utf8 = given.Span;
        else
        {
            var text = input.JsonString;
            rented = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
            utf8 = rented.AsSpan(0, Encoding.UTF8.GetBytes(text, rented));
        }
        try
        {
            if (!Envelope.TryRead(utf8, out var envelope, out var why))
            {
                logger.Warning(why is null ? NotCompressed : NotCompressed + " Message:\n" + why);
                return input;
            }

            // An envelope whose contents cannot be unpacked is that, not a document with a strange member further on.
            byte[]? document;
            try
            {
                document = compression.DecompressUtf8(envelope.Escaped ?? utf8.Slice(envelope.DataStart, envelope.DataLength));
            }
            catch (FormatException exception)
            {
                throw new InvalidDataException("The packed savegame is not valid Base64: " + exception.Message, exception);
            }
            catch (DecoderFallbackException exception)
            {
                throw new InvalidDataException("The packed savegame is not valid UTF-8: " + exception.Message, exception);
            }
            if (document is null) throw new InvalidDataException("The packed savegame unpacks to nothing.");
            return new SavegameJsonObject(envelope.Version, document);
        }
        finally
        {
            if (rented is not null) ArrayPool<byte>.Shared.Return(rented);
        }
    }

    /// <summary>
    /// The envelope's version and where its packed "Data" text lies. A text that is no JSON object, or whose envelope
    /// members have the wrong kinds, or whose "Data" is missing or blank, is no envelope.
    /// </summary>
    private readonly record struct Envelope(int Version, int DataStart, int DataLength, byte[]? Escaped)
    {
        public static bool TryRead(ReadOnlySpan<byte> utf8, out Envelope envelope, out string? why)
        {
            envelope = default;
            why = null;
            var reader = new Utf8JsonReader(utf8);
            var version = 0;
            int start = 0, length = 0;
            byte[]? escaped = null;
            try
            {
                if (!reader.Read() || reader.TokenType == JsonTokenType.Null) return false;
                if (reader.TokenType != JsonTokenType.StartObject) return Refuse($"the text is {reader.TokenType}, not an object", out why);
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    if (reader.ValueTextEquals("Version"u8))
                    {
                        reader.Read();
                        if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out version)) return Refuse("\"Version\" is no whole number", out why);
                    }
                    else if (reader.ValueTextEquals("Data"u8))
                    {
                        reader.Read();
                        (start, length, escaped) = (0, 0, null);
                        if (reader.TokenType == JsonTokenType.String)
                        {
                            if (reader.ValueIsEscaped) escaped = Encoding.UTF8.GetBytes(reader.GetString()!);
                            else (start, length) = ((int)reader.TokenStartIndex + 1, reader.ValueSpan.Length);
                        }
                        else if (reader.TokenType != JsonTokenType.Null) return Refuse($"\"Data\" is {reader.TokenType}, not a text", out why);
                    }
                    else if (reader.ValueTextEquals("Id"u8))
                    {
                        reader.Read();
                        if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.Null)) return Refuse($"\"Id\" is {reader.TokenType}, not a text", out why);
                    }
                    else if (reader.ValueTextEquals("MetaDataSavegame"u8))
                    {
                        reader.Read();
                        if (reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.Null)) return Refuse($"\"MetaDataSavegame\" is {reader.TokenType}, not an object", out why);
                        reader.Skip();
                    }
                    else
                    {
                        reader.Read();
                        reader.Skip();
                    }
                }
                if (reader.TokenType != JsonTokenType.EndObject || reader.Read()) return Refuse("the text goes on after the envelope", out why);
            }
            catch (JsonException exception)
            {
                return Refuse(exception.Message, out why);
            }

            var data = escaped ?? utf8.Slice(start, length);
            if (data.Trim(" \t\r\n"u8).IsEmpty) return false;
            envelope = new Envelope(version, start, length, escaped);
            return true;
        }

        private static bool Refuse(string reason, out string why)
        {
            why = reason;
            return false;
        }
    }
}
