/*
 * Builds one tier model per saved restaurant and keeps those objects for its whole lifetime. When
 * the repository announces new event or chain records, only the record behind a model is
 * exchanged, so a consumer that holds on to a model, as RestaurantTierUpgradeModel does, keeps a
 * live reference.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Tiers;

/// <summary>Every restaurant's tier model; an event or chain swap moves the existing models onto the new records.</summary>
public sealed class RestaurantTierCollectionModel : AbstractDisposableFeature, IRestaurantTierCollectionProvider
{
    private readonly IRestaurantPersistenceRepository _persistence;
    private readonly Dictionary<RestaurantId, IRestaurantTierModel> _models = new(EnumEquality<RestaurantId>.Instance);

    public RestaurantTierCollectionModel(IRestaurantPersistenceRepository persistence,
        IFactory<IRestaurantTierPersistence, RestaurantId, RestaurantTierModel> factory)
    {
        _persistence = persistence;
        foreach (var record in persistence.All) _models.Add(record.RestaurantId, factory.Create(record.TierPersistence, record.RestaurantId));
        persistence.OnEventPersistenceUpdated
            .Subscribe(this, static (_, model) => model.Repoint(model._persistence.Event))
            .AddTo(Disposer);
        persistence.OnChainPersistenceUpdated
            .Subscribe(this, static (_, model) => model._persistence.AllChain.ForEach(model.Repoint))
            .AddTo(Disposer);
    }

    /// <summary>
    /// An id that had no record at construction throws KeyNotFoundException, since models are added
    /// only there.
    /// </summary>
    public IRestaurantTierModel this[RestaurantId id] => _models[id];
    public IRestaurantTierModel Current => _models[_persistence.CurrentId];

    private void Repoint(IRestaurantPersistence record)
    {
        // A swapped-in record whose restaurant has no model is skipped; no model is created for
        // it.
        if (_models.TryGetValue(record.RestaurantId, out var model)) model.SetPersistence(record.TierPersistence);
    }
}
