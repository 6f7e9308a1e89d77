/*
 * Gives each known restaurant's unlocked table counts by id. The constructor fills the lookup
 * once: models built from saved records for restaurants in the background, and the live provider
 * passed in for the current one.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tables;

public sealed class BackgroundTablesUnlockCollectionModel : AbstractDisposableFeature, IBackgroundTablesUnlockCollectionProvider
{
    private readonly Dictionary<RestaurantId, ITablesCountUnlockProvider> _counts = new();

    public BackgroundTablesUnlockCollectionModel(IRestaurantPersistenceRepository restaurants, ITablesUnlockProvider current,
        IFactory<ITableCollectionPersistence, BackgroundTablesUnlockModel> factory)
    {
        var currentId = restaurants.CurrentId;
        // The current restaurant is left out here because its live entry is added below, and a
        // second Add of the same key would throw.
        foreach (var restaurant in restaurants.AllRegular.Where(r => r.RestaurantId != currentId))
            _counts.Add(restaurant.RestaurantId, factory.Create(restaurant.TableCollectionPersistence));
        _counts.Add(currentId, current);
        // When the event is being played, the live entry already stands for it.
        if (!currentId.IsEvent()) _counts.Add(RestaurantId.Event, factory.Create(restaurants.Event.TableCollectionPersistence));
    }

    public IEnumerable<ITablesCountUnlockProvider> All => _counts.Where(p => !p.Key.IsEvent()).Select(p => p.Value);

    public ITablesCountUnlockProvider this[RestaurantId id] => _counts[id];
}
