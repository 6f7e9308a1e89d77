using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventRestaurants.Persistence;

/// <summary>Wraps one EventRestaurantSavegame; the scheduler saves whatever it holds.</summary>
public sealed class EventRestaurantPersistence(EventRestaurantSavegame savegame) : IEventRestaurantPersistence
{
    public EventRestaurantSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a EventRestaurantPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventRestaurantSavegame, EventRestaurantPersistence>(scope);
}
