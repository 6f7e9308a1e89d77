using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventRestaurants.Persistence;

/// <summary>Wraps one EventRestaurantMetaSavegame; the scheduler saves whatever it holds.</summary>
public sealed class EventRestaurantMetaPersistence(EventRestaurantMetaSavegame savegame) : IEventRestaurantMetaPersistence
{
    public EventRestaurantMetaSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a EventRestaurantMetaPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventRestaurantMetaSavegame, EventRestaurantMetaPersistence>(scope);
}
