using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>Wraps one RestaurantStatisticsSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RestaurantStatisticsPersistence(RestaurantStatisticsSavegame savegame) : IRestaurantStatisticsPersistence
{
    public RestaurantStatisticsSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a RestaurantStatisticsPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<RestaurantStatisticsSavegame, RestaurantStatisticsPersistence>(scope);
}
