/*
 * Indexes each restaurant's base income and duration rows by area and reads them for the current
 * restaurant at each call.
 */
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class AreaBaseValuesImporter(IEnumerable<RestaurantData<AreaBaseValuesEntity>> baseValues) : AbstractImporter, IAreaBaseValuesData
{
    /// <summary>
    /// An area may have one row per restaurant; ToDictionary throws on a second.
    /// </summary>
    private readonly RestaurantDataLookup<Dictionary<AreaType, AreaBaseValuesEntity.Param>> _dataAdapter =
        RestaurantDataLookup<Dictionary<AreaType, AreaBaseValuesEntity.Param>>.Create(baseValues, t => t.Params.ToDictionary(r => (AreaType)r.AreaId));

    public double GetBaseIncomeAmount(AreaType area) => Row(area).IncomeAmount;

    public double GetBaseDurationSeconds(AreaType area) => Row(area).DurationSeconds;

    /// <summary>
    /// A missing area throws with the table, restaurant and area named, so a gap in the data can't
    /// pass as zero income or duration.
    /// </summary>
    private AreaBaseValuesEntity.Param Row(AreaType area) => _dataAdapter[DataSafeRestaurantId].TryGetValue(area, out var row)
        ? row
        : throw new KeyNotFoundException($"{nameof(AreaBaseValuesEntity)} of restaurant {DataSafeRestaurantId} has no row for {area}.");
}
