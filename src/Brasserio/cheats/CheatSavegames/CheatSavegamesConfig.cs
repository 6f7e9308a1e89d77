using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasserio.Features.CheatSavegames.Config;

/// <summary>
/// The prepared savegames testers can load, in the order the panel lists them. They ship under data/cheats: an index
/// (<see cref="IndexFileName"/>) names each savegame and its file beside it, which holds the savegame as it is stored.
/// </summary>
public sealed partial class CheatSavegamesConfig
{
    public const string IndexFileName = "CheatSavegames.json";

    public List<CheatSavegameTextAsset> CheatSavegames { get; init; } = [];

    /// <summary>Reads the index and every savegame it names; a missing or malformed one is an error naming the file.</summary>
    public static CheatSavegamesConfig Load(string folder)
    {
        var indexPath = Path.Combine(folder, IndexFileName);
        List<Entry> entries;
        try
        {
            entries = JsonSerializer.Deserialize(File.ReadAllText(indexPath), IndexJson.Default.ListEntry)
                      ?? throw new InvalidDataException($"{indexPath} is empty (null).");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new InvalidDataException($"The cheat savegames' index {indexPath} could not be read: {e.Message}", e);
        }

        var assets = new List<CheatSavegameTextAsset>();
        for (var row = 0; row < entries.Count; row++)
        {
            var entry = entries[row];
            if (string.IsNullOrWhiteSpace(entry.Name))
                throw new InvalidDataException($"{indexPath}, row {row}: \"Name\" must be a non-empty text.");
            // The index names files beside it, never a path elsewhere.
            if (string.IsNullOrWhiteSpace(entry.File) || Path.GetFileName(entry.File) != entry.File)
                throw new InvalidDataException($"{indexPath}, row {row}: \"File\" must be a file name in the same folder, not '{entry.File}'.");
            var path = Path.Combine(folder, entry.File);
            try
            {
                assets.Add(new CheatSavegameTextAsset(entry.Name, File.ReadAllText(path)));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new InvalidDataException($"{indexPath}, row {row}: the savegame {path} could not be read: {e.Message}", e);
            }
        }
        return new CheatSavegamesConfig { CheatSavegames = assets };
    }

    [JsonSourceGenerationOptions(UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, ReadCommentHandling = JsonCommentHandling.Skip)]
    [JsonSerializable(typeof(List<Entry>))]
    private sealed partial class IndexJson : JsonSerializerContext;

    private sealed class Entry
    {
        public string Name { get; init; } = "";
        public string File { get; init; } = "";
    }
}
