using Autofac;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>Wraps one RestaurantSavegame; its sub-persistences write into the same record.</summary>
public sealed class RestaurantPersistence : IRestaurantPersistence
{
    public RestaurantPersistence(RestaurantSavegame savegame, IFactory<RestaurantStatisticsSavegame, RestaurantStatisticsPersistence> statistics)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        StatisticsPersistence = statistics.Create(savegame.StatisticsSavegame);
    }

    public RestaurantSavegame Savegame { get; }

    // Read from the record each time: the record, not this wrapper, says which restaurant it is.
    public RestaurantId RestaurantId => Savegame.RestaurantId;

    public IRestaurantStatisticsPersistence StatisticsPersistence { get; }

    /// <summary>Builds a RestaurantPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<RestaurantSavegame, RestaurantPersistence>(scope);
}
