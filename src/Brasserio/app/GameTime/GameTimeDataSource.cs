using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasserio.Features.GameTime.Data;

/// <summary>How fast the in-game clock runs and how its day divides into phases (data/assets/GameTimeDataSource.json).</summary>
public sealed class GameTimeDataSource
{
    public const string FileName = "GameTimeDataSource.json";

    /// <summary>Real seconds per game minute.</summary>
    public float TickIntervalSeconds { get; set; }

    public List<GameTimeRange> GameTimeRanges { get; set; } = new();

    public static GameTimeDataSource LoadDefault() => Load(Path.Combine(AppContext.BaseDirectory, "data", "assets", FileName));

    public static GameTimeDataSource Load(string path) => Parse(File.ReadAllText(path), path);

    public static GameTimeDataSource Parse(string json, string source)
    {
        GameTimeDataSource? data;
        try
        {
            data = JsonSerializer.Deserialize(json, GameTimeJson.Default.GameTimeDataSource);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{source}: not a game time table: {e.Message}", e);
        }
        if (data is null) throw new InvalidDataException($"{source}: empty game time table");
        // A clock without a positive tick would spin or never move.
        if (!(data.TickIntervalSeconds > 0))
            throw new InvalidDataException($"{source}: TickIntervalSeconds must be above 0, is {data.TickIntervalSeconds}");
        for (var row = 0; row < data.GameTimeRanges.Count; row++)
            if (!Enum.IsDefined(data.GameTimeRanges[row].Phase))
                throw new InvalidDataException($"{source}: GameTimeRanges row {row} has the unknown phase {(int)data.GameTimeRanges[row].Phase}");
        return data;
    }
}

/// <summary>The table's reader, made at compile time: the savegame scope reads the table as it is built.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GameTimeDataSource))]
internal sealed partial class GameTimeJson : JsonSerializerContext;
