/*
 * Checks the packed form of a savegame text: Base64 over a four-byte little-endian count and a
 * GZip member, where the count is the UTF-8 length of the text. Round trips go through Compress
 * and come back by Decompress or DecompressUtf8, which must agree. Damaged input is either a
 * literal or comes from Pack, which can write a count that differs from the content behind it.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Brasserio.Features.SavegameSystem.Storage;

namespace Brasserio.Tests.App.SavegameSystem;

public class GzipCompressionTests
{
    private readonly GzipCompression _compression = new();

    [Fact]
    public void The_count_is_the_utf8_byte_length_little_endian_and_the_text_comes_back()
    {
        // Characters and bytes must differ here, or a count of characters would pass too: of the
        // 25 characters three take two bytes and the cup takes three, which makes 30 bytes.
        const string text = """{"Name":"Crème brûlée ☕"}""";
        var packed = _compression.Compress(text)!;

        var bytes = Convert.FromBase64String(packed);
        Assert.Equal(Encoding.UTF8.GetByteCount(text), BinaryPrimitives.ReadInt32LittleEndian(bytes));
        Assert.NotEqual(text.Length, BinaryPrimitives.ReadInt32LittleEndian(bytes));
        Assert.Equal(text, _compression.Decompress(packed));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_text_has_no_packed_form(string? text)
    {
        Assert.Null(_compression.Compress(text));
        Assert.Null(_compression.Decompress(text));
    }

    [Theory]
    [InlineData(int.MaxValue, 10)]    // claims 2 GiB: must not be allocated
    [InlineData(5, 10)]               // inflates to more than it claims
    [InlineData(20, 10)]              // ends before its claimed length
    [InlineData(-1, 10)]
    public void A_count_that_does_not_match_the_member_is_refused(int claimed, int actual)
    {
        // The member itself is well formed and holds zero bytes, so the claimed count is the one
        // thing Decompress can object to.
        var packed = Pack(claimed, new byte[actual]);
        Assert.Throws<InvalidDataException>(() => _compression.Decompress(packed));
    }

    [Fact]
    public void A_count_above_the_cap_is_refused_before_inflating()
    {
        var small = new GzipCompression(maxDocumentBytes: 16);
        // Packed by an instance with the default cap; 17 bytes is one more than small accepts, and
        // the message has to name that count.
        var packed = new GzipCompression().Compress(new string('a', 17));
        var error = Assert.Throws<InvalidDataException>(() => small.Decompress(packed));
        Assert.Contains("17", error.Message);
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("AAA=")]             // fewer than four bytes
    [InlineData("CgAAAAECAwQFBgc=")] // a count followed by no GZip member
    public void Damaged_packed_text_throws(string packed) =>
        Assert.ThrowsAny<Exception>(() => _compression.Decompress(packed));

    // The loader unpacks the envelope's Base64 where it stands in the file's UTF-8, blanks and line breaks included.
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void The_utf8_path_unpacks_what_the_text_path_does(int lineLength)
    {
        const string text = """{"Name":"Crème brûlée ☕","Amount":12.5}""";
        var packed = _compression.Compress(text)!;
        // A length of 8 puts a line break and a blank after every eight Base64 characters; 0
        // leaves the text on one line.
        if (lineLength > 0) packed = string.Join("\r\n ", packed.Chunk(lineLength).Select(c => new string(c)));

        Assert.Equal(text, Encoding.UTF8.GetString(_compression.DecompressUtf8(Encoding.UTF8.GetBytes(packed))!));
    }

    [Fact]
    public void A_document_that_is_not_utf8_is_refused_on_the_utf8_path_too()
    {
        // The count of 3 is right, so the length check passes and the refusal comes from 0xFF, a
        // byte that UTF-8 never contains.
        var packed = Encoding.UTF8.GetBytes(Pack(3, [0x7B, 0xFF, 0x7D]));

        Assert.Throws<DecoderFallbackException>(() => _compression.DecompressUtf8(packed));
        Assert.Throws<InvalidDataException>(() => _compression.DecompressUtf8(Encoding.UTF8.GetBytes(Pack(20, new byte[10]))));
    }

    private static string Pack(int claimed, byte[] content)
    {
        using var buffer = new MemoryStream();
        var count = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(count, claimed);
        buffer.Write(count);
        // The GZipStream is closed at the end of this statement, before ToArray, because closing
        // it writes the end of the member.
        using (var gzip = new GZipStream(buffer, CompressionLevel.Fastest, leaveOpen: true)) gzip.Write(content);
        return Convert.ToBase64String(buffer.ToArray());
    }
}
