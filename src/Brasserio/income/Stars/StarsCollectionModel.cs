/*
 * Builds one stars model per saved restaurant and serves them by id. The constructor gives the
 * record matching the current id a live StarsModel and every other record a BackgroundStarsModel,
 * then fixes the list of regular restaurants. Nothing is added or swapped afterwards.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Stars.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Stars;

/// <summary>Every restaurant's stars: the live model for the restaurant on screen, a snapshot for each other one.</summary>
public sealed class StarsCollectionModel : AbstractDisposableFeature, IStarsCollectionProvider
{
    private readonly IRestaurantPersistenceRepository _persistence;
    private readonly Dictionary<RestaurantId, IStarsProvider> _models = new(EnumEquality<RestaurantId>.Instance);

    public StarsCollectionModel(IRestaurantPersistenceRepository persistence, IFactory<IStarsPersistence, StarsModel> starsModelFactory,
        IFactory<IStarsPersistence, BackgroundStarsModel> backgroundModelFactory)
    {
        _persistence = persistence;
        // Add throws on a repeated id, so each restaurant may have just one record.
        foreach (var record in persistence.All)
            _models.Add(record.RestaurantId, record.RestaurantId == persistence.CurrentId
                ? starsModelFactory.Create(record.StarsPersistence)
                : backgroundModelFactory.Create(record.StarsPersistence));
        // Restaurants that are not regular stay out of the sums built on All but can still be
        // reached by id.
        All = persistence.All.Where(r => r.RestaurantId.IsRegular()).Select(r => _models[r.RestaurantId]).ToArray();
    }

    public IEnumerable<IStarsProvider> All { get; }
    public IStarsProvider Current => _models[_persistence.CurrentId];
    /// <summary>
    /// An id without a saved record throws KeyNotFoundException.
    /// </summary>
    public IStarsProvider this[RestaurantId id] => _models[id];
}
