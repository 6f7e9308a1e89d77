namespace Brasserio.Features.SavegameSystem.Storage;

public interface ICompression
{
    /// <summary>The packed form of a text; null for an empty or missing text.</summary>
    string? Compress(string? text);

    /// <summary>Writes the packed bytes of a UTF-8 text (before any Base64) to the stream.</summary>
    void Compress(ReadOnlySpan<byte> utf8, Stream output);

    /// <summary>The text of a packed form; null for an empty or missing one. Damaged input throws.</summary>
    string? Decompress(string? text);

    /// <summary>
    /// The UTF-8 document of a packed form given as Base64 in UTF-8, checked to be valid UTF-8; null for an empty one.
    /// Damaged input throws as <see cref="Decompress"/> does.
    /// </summary>
    byte[]? DecompressUtf8(ReadOnlySpan<byte> base64);
}
