using System.Buffers;
using System.Buffers.Binary;
using System.Buffers.Text;
using System.IO.Compression;
using System.Text;
using System.Text.Unicode;

namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>
/// Base64 of a 4-byte little-endian UTF-8 byte count followed by one GZip member of those bytes.
/// </summary>
public sealed class GzipCompression : ICompression
{
    /// <summary>
    /// No savegame comes near this; a count above it is damage or a forged file, and allocating it would
    /// take the game down instead of falling back to a new savegame.
    /// </summary>
    public const int DefaultMaxDocumentBytes = 64 * 1024 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly int _maxDocumentBytes;

    public GzipCompression(int maxDocumentBytes = DefaultMaxDocumentBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxDocumentBytes);
        _maxDocumentBytes = maxDocumentBytes;
    }

    public string? Compress(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        using var buffer = new MemoryStream();
        Compress(StrictUtf8.GetBytes(text), buffer);
        return Convert.ToBase64String(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    public void Compress(ReadOnlySpan<byte> utf8, Stream output)
    {
        Span<byte> count = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(count, utf8.Length);
        output.Write(count);
        using var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true);
        gzip.Write(utf8);
    }

    public string? Decompress(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var packed = Convert.FromBase64String(text);
        return StrictUtf8.GetString(Inflate(packed, packed.Length));
    }

    public byte[]? DecompressUtf8(ReadOnlySpan<byte> base64)
    {
        if (base64.IsEmpty) return null;
        var packed = ArrayPool<byte>.Shared.Rent(Base64.GetMaxDecodedFromUtf8Length(base64.Length));
        try
        {
            // Base64 broken by blanks or line ends, which the strict decoder refuses, goes the lenient way.
            if (Base64.DecodeFromUtf8(base64, packed, out _, out var written) != OperationStatus.Done)
                {
                var lenient = Convert.FromBase64String(Encoding.UTF8.GetString(base64));
                return Checked(Inflate(lenient, lenient.Length));
            }
            return Checked(Inflate(packed, written));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(packed);
        }
    }

    private static byte[] Checked(byte[] document) =>
        Utf8.IsValid(document) ? document : throw new DecoderFallbackException("The document holds bytes that are not UTF-8.");

    private byte[] Inflate(byte[] packed, int count)
    {
        if (count < 4) throw new InvalidDataException($"The packed savegame holds {count} bytes, too few for its length.");
        var length = BinaryPrimitives.ReadInt32LittleEndian(packed);
        if (length < 0) throw new InvalidDataException($"The packed savegame claims a negative length of {length} bytes.");
        if (length > _maxDocumentBytes)
            throw new InvalidDataException($"The packed savegame claims {length} bytes, more than the {_maxDocumentBytes} a savegame may hold.");

        var document = new byte[length];
        using var gzip = new GZipStream(new MemoryStream(packed, 4, count - 4), CompressionMode.Decompress);
        var read = gzip.ReadAtLeast(document, length, throwOnEndOfStream: false);
        if (read < length) throw new InvalidDataException($"The packed savegame ends after {read} of its {length} bytes.");
        // A member that inflates past its stated length would be cut silently; refuse it instead.
        if (gzip.ReadByte() >= 0) throw new InvalidDataException($"The packed savegame inflates to more than its stated {length} bytes.");
        return document;
    }
}
