namespace Brasserio.Features.SavegameSystem;

/// <summary>A stored savegame text with the version it states, on its way through fetch, unpack and migration.</summary>
public sealed class SavegameJsonObject(int version, string jsonString)
{
    public int Version { get; } = version;
    public string JsonString { get; } = jsonString ?? throw new ArgumentNullException(nameof(jsonString));
}
