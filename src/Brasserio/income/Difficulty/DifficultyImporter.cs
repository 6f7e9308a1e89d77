using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Difficulty.Data;

/// <summary>
/// The difficulty row of the current restaurant's own id; a chain stage without a row of its own reads its chain's
/// first stage, as the data pack holds rows only for those.
/// </summary>
public sealed class DifficultyImporter : AbstractImporter, IDifficultyData
{
    private readonly Dictionary<RestaurantId, DifficultyFactorsEntity.Param> _rows = new();

    public DifficultyImporter(DifficultyFactorsEntity table)
    {
        foreach (var row in table.Params) _rows[(RestaurantId)row.RestaurantId] = row;
    }

    public double StaffHireCostFactor => Row.StaffHireCostFactor;
    public double StaffSalaryFactor => Row.StaffSalaryFactor;

    private DifficultyFactorsEntity.Param Row =>
        _rows.TryGetValue(CurrentRestaurantId, out var row) || _rows.TryGetValue(DataSafeRestaurantId, out row)
            ? row
            : throw new KeyNotFoundException($"{nameof(DifficultyFactorsEntity)} has no row for {CurrentRestaurantId}");
}
