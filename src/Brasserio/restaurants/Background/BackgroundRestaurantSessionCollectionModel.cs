/*
 * Answers for the offline time of each restaurant by id. Restaurants other than the current one
 * get a background model over their saved record, and the current one is entered with its live
 * session. Swapped event or chain records reach the existing background models through Repoint, so
 * the set of entries stays as the constructor built it.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Sessions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Background;

/// <summary>Every restaurant's offline time; an event or chain swap re-points the background models, never the current one.</summary>
public sealed class BackgroundRestaurantSessionCollectionModel : AbstractDisposableFeature, IBackgroundRestaurantSessionCollectionProvider
{
    private readonly IRestaurantPersistenceRepository _persistence;
    private readonly Dictionary<RestaurantId, IOfflineTimeModifier> _models = new(EnumEquality<RestaurantId>.Instance);

    public BackgroundRestaurantSessionCollectionModel(IRestaurantPersistenceRepository persistence,
        IFactory<IRestaurantPersistence, BackgroundRestaurantSessionModel> factory, IRestaurantSessionModifier currentSession)
    {
        _persistence = persistence;
        foreach (var record in persistence.All.Where(r => r.RestaurantId != persistence.CurrentId))
            _models.Add(record.RestaurantId, factory.Create(record));
        // The loop leaves out the current id, so no background model ever counts for the live
        // session.
        _models[persistence.CurrentId] = currentSession;
        persistence.OnEventPersistenceUpdated.Subscribe(this, static (_, model) => model.Repoint(model._persistence.Event)).AddTo(Disposer);
        persistence.OnChainPersistenceUpdated.Subscribe(this, static (_, model) => model._persistence.AllChain.ForEach(model.Repoint)).AddTo(Disposer);
    }

    public IOfflineTimeModifier this[RestaurantId id] => _models[id];

    /// <summary>
    /// The type test picks out the models that can take another record, so no id comparison is
    /// needed to pass over the live session. Records with an unknown id are ignored.
    /// </summary>
    private void Repoint(IRestaurantPersistence record)
    {
        if (_models.TryGetValue(record.RestaurantId, out var model) && model is IBackgroundRestaurantSessionModifier background)
            background.SetPersistence(record);
    }
}
