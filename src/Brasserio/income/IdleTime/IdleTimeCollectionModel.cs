/*
 * Builds one IdleTimeModel per restaurant record, pairing each with its own savegame and session,
 * and serves them by id. The constructor only creates them; Initialize starts them listening to
 * offline time, which can raise the panel trigger at once.
 */
using Brasserio.Features.Background;
using Brasserio.Features.Idle.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Sessions;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Lifecycle;

namespace Brasserio.Features.IdleTime;

/// <summary>Every restaurant's idle time, each following its own offline count: the live session here, a background one elsewhere.</summary>
public sealed class IdleTimeCollectionModel : IIdleTimeCollectionProvider, IInitializable
{
    public const int InitializeOrder = 101;

    private readonly IRestaurantPersistenceRepository _persistence;
    private readonly Dictionary<RestaurantId, IdleTimeModel> _modifiers = new(EnumEquality<RestaurantId>.Instance);

    public IdleTimeCollectionModel(IRestaurantPersistenceRepository persistence, IBackgroundRestaurantSessionCollectionProvider sessions,
        IFactory<RestaurantId, IIdleSavegamePersistence, IOfflineTimeModifier, IdleTimeModel> factory)
    {
        _persistence = persistence;
        // Only records present now get a model, and a repeated restaurant id makes Add throw.
        foreach (var record in persistence.All)
            _modifiers.Add(record.RestaurantId, factory.Create(record.RestaurantId, record.IdleSavegamePersistence, sessions[record.RestaurantId]));
    }

    public IIdleTimeModifier this[RestaurantId id] => _modifiers[id];
    /// <summary>
    /// Looked up on each call, so it follows CurrentId; a caller that keeps the result stays with
    /// that restaurant.
    /// </summary>
    public IIdleTimeModifier Current => _modifiers[_persistence.CurrentId];

    public void Initialize()
    {
        foreach (var model in _modifiers.Values) model.Initialize();
    }
}
