using System.Text.Json;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.PermanentIncomeBoost.Data;

/// <summary>Reads the income boost table (data/global/PermanentIncomeBoostsEntity.json), one row per boost type.</summary>
public sealed class PermanentIncomeBoostImporter : IPermanentIncomeBoostData
{
    public const string FileName = "PermanentIncomeBoostsEntity.json";

    private readonly Dictionary<PermanentIncomeBoostType, PermanentIncomeBoostsEntity> _rows = new();
    private readonly string _source;
    private RestaurantId _restaurantId = RestaurantId.Diner;

    public PermanentIncomeBoostImporter(IReadOnlyList<PermanentIncomeBoostsEntity> rows, string source)
    {
        _source = source;
        for (var row = 0; row < rows.Count; row++)
        {
            var entity = rows[row];
            if (!Enum.IsDefined(entity.IncomeBoostType))
                throw new InvalidDataException($"{source}: row {row} has the unknown IncomeBoostType {(int)entity.IncomeBoostType}");
            if (!_rows.TryAdd(entity.IncomeBoostType, entity))
                throw new InvalidDataException($"{source}: row {row} repeats the IncomeBoostType {entity.IncomeBoostType}; each type has one row");
        }
    }

    public static PermanentIncomeBoostImporter LoadDefault() => Load(Path.Combine(AppContext.BaseDirectory, "data", "global", FileName));

    public static PermanentIncomeBoostImporter Load(string path) => Parse(File.ReadAllText(path), path);

    public static PermanentIncomeBoostImporter Parse(string json, string source)
    {
        List<PermanentIncomeBoostsEntity>? rows;
        try
        {
            rows = JsonSerializer.Deserialize<List<PermanentIncomeBoostsEntity>>(json);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{source}: not an income boost table: {e.Message}", e);
        }
        return new PermanentIncomeBoostImporter(rows ?? throw new InvalidDataException($"{source}: empty income boost table"), source);
    }

    /// <summary>The restaurant whose maximum is asked for; chain restaurants read their chain's first restaurant.</summary>
    public void SetRestaurant(RestaurantId restaurantId) => _restaurantId = restaurantId.AsDataSafeId();

    public double GetMaxFactor()
    {
        if (_restaurantId.IsEvent()) return GetFactor(PermanentIncomeBoostType.Event);
        return 1 + _rows.Values.Where(r => r.IncomeBoostType != PermanentIncomeBoostType.Event).Sum(r => r.Factor - 1);
    }

    public double GetFactor(PermanentIncomeBoostType type) =>
        _rows.TryGetValue(type, out var row)
            ? row.Factor
            : throw new KeyNotFoundException($"{_source}: no row for the IncomeBoostType {type}");
}
