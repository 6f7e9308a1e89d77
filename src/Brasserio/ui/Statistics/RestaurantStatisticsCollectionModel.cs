/*
 * Maps each restaurant id to a bundle around its statistics model. The constructor fills the map
 * from the repository, then listens for replaced event and chain records. Both the first fill and
 * later updates go through Point, which either adds a bundle or hands the new record to the
 * existing one.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Statistics;

/// <summary>One statistics model per known restaurant; a swapped event or a new chain season re-points the same models.</summary>
public sealed class RestaurantStatisticsCollectionModel : AbstractDisposableFeature, IRestaurantStatisticsCollectionProvider
{
    private readonly IRestaurantPersistenceRepository _repository;
    private readonly IFactory<IRestaurantStatisticsPersistence, RestaurantStatisticsModel> _modelFactory;
    /// <summary>
    /// Entries are added or re-pointed but never removed or replaced, so a bundle once handed out
    /// stays the one in use for its id.
    /// </summary>
    private readonly Dictionary<RestaurantId, RestaurantStatisticsBundle> _bundles = new(EnumEquality<RestaurantId>.Instance);

    public RestaurantStatisticsCollectionModel(IRestaurantPersistenceRepository repository,
        IFactory<IRestaurantStatisticsPersistence, RestaurantStatisticsModel> modelFactory)
    {
        _repository = repository;
        _modelFactory = modelFactory;
        foreach (var restaurant in repository.All) Point(restaurant);
        repository.OnEventPersistenceUpdated.Subscribe(_ => Point(repository.Event)).AddTo(Disposer);
        // The notification's content is ignored: all chain restaurants are pointed again, and ids
        // not seen before get a bundle.
        repository.OnChainPersistenceUpdated.Subscribe(_ =>
        {
            foreach (var chain in repository.AllChain) Point(chain);
        }).AddTo(Disposer);
    }

    public RestaurantStatisticsBundle this[RestaurantId id] => _bundles[id];

    /// <summary>
    /// Looked up on each read, so it follows the repository's current id.
    /// </summary>
    public RestaurantStatisticsBundle Current => _bundles[_repository.CurrentId];

    // A restaurant seen before keeps its bundle, so whoever holds it follows the new record.
    private void Point(IRestaurantPersistence restaurant)
    {
        if (_bundles.TryGetValue(restaurant.RestaurantId, out var bundle))
            bundle.Modifier.SetPersistence(restaurant.StatisticsPersistence);
        else
            _bundles.Add(restaurant.RestaurantId, new RestaurantStatisticsBundle(_modelFactory.Create(restaurant.StatisticsPersistence)));
    }
}
