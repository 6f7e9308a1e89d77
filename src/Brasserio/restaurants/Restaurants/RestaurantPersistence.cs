using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>Wraps one RestaurantSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RestaurantPersistence(RestaurantSavegame savegame) : IRestaurantPersistence
{
    public RestaurantSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a RestaurantPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<RestaurantSavegame, RestaurantPersistence>(scope);
}
