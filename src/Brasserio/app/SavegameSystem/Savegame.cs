using System.Text.Json.Serialization;

namespace Brasserio.Features.SavegameSystem;

/// <summary>The one document that holds all player state; its id and version never change once made.</summary>
public sealed class Savegame : ISavegame<SavegameData>
{
    [JsonConstructor]
    public Savegame(string id, int version, SavegameData data)
    {
        Id = id ?? throw new ArgumentNullException(nameof(id));
        Version = version;
        Data = data ?? throw new ArgumentNullException(nameof(data));
    }

    public string Id { get; }
    public int Version { get; }
    public SavegameData Data { get; }
}
