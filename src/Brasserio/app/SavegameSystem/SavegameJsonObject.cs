using System.Text;

namespace Brasserio.Features.SavegameSystem;

/// <summary>
/// A stored savegame's JSON and the version it says it is, as text or, once unpacked, as UTF-8 bytes whose text is
/// made only when something asks for it.
/// </summary>
public sealed class SavegameJsonObject
{
    private string? _text;

    public SavegameJsonObject(int version, string jsonString)
    {
        Version = version;
        _text = jsonString ?? throw new ArgumentNullException(nameof(jsonString));
    }

    /// <param name="utf8">Valid UTF-8; the caller hands it over and keeps no writable reference to it.</param>
    public SavegameJsonObject(int version, ReadOnlyMemory<byte> utf8)
    {
        Version = version;
        Utf8 = utf8;
    }

    public int Version { get; }

    /// <summary>The document as UTF-8 when it was unpacked so; null for one given as text.</summary>
    public ReadOnlyMemory<byte>? Utf8 { get; }

    public string JsonString => _text ??= Encoding.UTF8.GetString(Utf8!.Value.Span);
}
