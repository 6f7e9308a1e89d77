using System.Text.Json.Serialization;

namespace Brasserio.Features.SavegameSystem;

/// <summary>The one document that holds all player state; its id and version never change once made.</summary>
public sealed class Savegame : ISavegame<SavegameData>
{
    [JsonConstructor]
    public Savegame(string id, int version, SavegameData? data)
    {
        Id = id ?? throw new ArgumentNullException(nameof(id), "A savegame needs its id.");
        Version = version;
        // A stored document without data keeps the defaults, like any missing member.
        Data = data ?? new SavegameData();
    }

    public string Id { get; }
    public int Version { get; }
    public SavegameData Data { get; }
}
