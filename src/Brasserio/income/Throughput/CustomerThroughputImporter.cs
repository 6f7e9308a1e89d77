/*
 * Joins the throughput and walk-time tables by restaurant id and serves the figures of the
 * restaurant that DataSafeRestaurantId names. The constructor indexes the walk tables first,
 * because Adapt looks up each throughput table's partner there. The properties go through Current
 * on each read, so they follow that id rather than keep a value. ProcessTimesModel and
 * ParkingThroughputModel read the figures through ICustomerThroughputData.
 */
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Throughput.Data;

/// <summary>Each restaurant's first throughput row with its walk times; a chain's stages share their chain's.</summary>
public sealed class CustomerThroughputImporter : AbstractImporter, ICustomerThroughputData
{
    private readonly RestaurantDataLookup<DataAdapter> _dataAdapter;

    public CustomerThroughputImporter(IEnumerable<RestaurantData<CustomerThroughputEntity>> throughput,
        IEnumerable<RestaurantData<CustomerWalkTimesEntity>> walkTimes)
    {
        var walkTimesById = new Dictionary<Restaurants.RestaurantId, CustomerWalkTimesEntity>();
        foreach (var table in walkTimes)
        {
            // TryAdd rather than the indexer, so a second table for the same id stops the import
            // instead of quietly replacing the first.
            if (!walkTimesById.TryAdd(table.RestaurantId, table.Entity))
                throw new ArgumentException($"Two bundles hold {nameof(CustomerWalkTimesEntity)} for restaurant {table.RestaurantId} ({(int)table.RestaurantId}).");
        }
        _dataAdapter = new RestaurantDataLookup<DataAdapter>(nameof(CustomerThroughputEntity),
            throughput.Select(t => (t.RestaurantId, Adapt(t, walkTimesById))));
    }

    public double WaiterWalkTimeSeconds => Current.Throughput.WaiterWalkTimeSeconds;
    public double CleanerWalkTimeSeconds => Current.Throughput.CleanerWalkTimeSeconds;
    public double CustomerWalkTimeSeconds => Current.Throughput.CustomerWalkTimeSeconds;
    public double ParkingGateTimeWeight => Current.Throughput.ParkingGateTimeWeight;
    public double ParkingSlotsFactor => Current.Throughput.ParkingSlotsFactor;

    /// <summary>
    /// A missing row throws rather than counting as a walk of 0 seconds, which would make visits
    /// look shorter and rates higher.
    /// </summary>
    public double GetRelativeCustomerWalkTimeSeconds(AreaType areaType) =>
        Current.CustomerWalkTimesParams.TryGetValue(areaType, out var row)
            ? row.DurationSeconds
            : throw new KeyNotFoundException($"{nameof(CustomerWalkTimesEntity)} of restaurant {DataSafeRestaurantId} has no row for {areaType}.");

    private DataAdapter Current => _dataAdapter[DataSafeRestaurantId];

    /// <summary>
    /// Pairs one throughput table with its walk table. A throughput table without a partner throws,
    /// while a walk table without one is simply not used.
    /// </summary>
    private static DataAdapter Adapt(RestaurantData<CustomerThroughputEntity> throughput, Dictionary<Restaurants.RestaurantId, CustomerWalkTimesEntity> walkTimes)
    {
        if (throughput.Entity.Params.Count == 0)
            throw new InvalidDataException($"{nameof(CustomerThroughputEntity)} of restaurant {throughput.RestaurantId} has no row.");
        if (!walkTimes.TryGetValue(throughput.RestaurantId, out var walks))
            throw new KeyNotFoundException($"Restaurant {throughput.RestaurantId} has {nameof(CustomerThroughputEntity)} but no {nameof(CustomerWalkTimesEntity)}.");
        // Only the first throughput row counts and further rows are ignored. ToDictionary throws
        // when two walk rows name the same area.
        return new DataAdapter(throughput.Entity.Params[0], walks.Params.ToDictionary(r => (AreaType)r.ToAreaType));
    }

    private sealed record DataAdapter(CustomerThroughputEntity.Param Throughput, IReadOnlyDictionary<AreaType, CustomerWalkTimesEntity.Param> CustomerWalkTimesParams);
}
