using Brasserio.Features.Restaurants;

namespace Brasserio.Services.StaticData;

/// <summary>
/// A per-restaurant table indexed once by the bundle's restaurant. Asking for a restaurant reads its data-safe
/// id's bundle, so chain stages see their chain's first stage.
/// </summary>
public sealed class RestaurantDataLookup<TAdapter>
{
    private readonly Dictionary<RestaurantId, TAdapter> _byRestaurant = new(EnumEquality<RestaurantId>.Instance);
    private readonly string _table;

    public RestaurantDataLookup(string table, IEnumerable<(RestaurantId Id, TAdapter Adapter)> bundles)
    {
        _table = table;
        foreach (var (id, adapter) in bundles)
            if (!_byRestaurant.TryAdd(id, adapter))
                throw new ArgumentException($"Two bundles hold {table} for restaurant {id} ({(int)id}).");
    }

    public TAdapter this[RestaurantId restaurantId]
    {
        get
        {
            var dataSafeId = restaurantId.AsDataSafeId();
            return _byRestaurant.TryGetValue(dataSafeId, out var adapter)
                ? adapter
                : throw new KeyNotFoundException($"No bundle holds {_table} for restaurant {dataSafeId} ({(int)dataSafeId}).");
        }
    }

    public static RestaurantDataLookup<TAdapter> Create<T>(IEnumerable<RestaurantData<T>> data, Func<T, TAdapter> adapt) =>
        new(typeof(T).Name, data.Select(d => (d.RestaurantId, adapt(d.Entity))));
}
