/*
 * Finds a restaurant's experience by id. The current restaurant is answered with the injected live
 * provider; any other gets a BackgroundStarsExperienceModel built from its saved record and kept
 * for later requests.
 */
using Brasserio.Features.Components.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Stars.Data;

namespace Brasserio.Features.Stars;

/// <summary>Every restaurant's experience; another restaurant's snapshot is worked out the first time it is asked for.</summary>
public sealed class StarsExperienceCollectionModel(IRestaurantPersistenceRepository persistence, IStarsExperienceProvider current,
    IStarsExperienceData data, IStarsData starsData, IEnumerable<IExperienceGainData> sources) : IStarsExperienceCollectionProvider
{
    private readonly IExperienceGainData[] _sources = sources.ToArray();
    private readonly Dictionary<RestaurantId, IStarsExperienceProvider> _others = new(EnumEquality<RestaurantId>.Instance);

    public IStarsExperienceProvider this[RestaurantId id]
    {
        get
        {
            // Checked before the cache, so the current restaurant is never answered with a stored
            // snapshot.
            if (id == persistence.CurrentId) return current;
            if (_others.TryGetValue(id, out var known)) return known;
            var record = persistence.All.FirstOrDefault(r => r.RestaurantId == id)
                ?? throw new KeyNotFoundException($"The savegame has no restaurant {id} ({(int)id}).");
            // The snapshot reads the saved progress once, while being built, so later requests
            // return the same figures even if the record has changed since.
            return _others[id] = new BackgroundStarsExperienceModel(id, record.StarsPersistence, data, starsData, _sources);
        }
    }
}
