using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tiers.Persistence;

/// <summary>Wraps one RestaurantTierSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RestaurantTierPersistence(RestaurantTierSavegame savegame) : IRestaurantTierPersistence
{
    public RestaurantTierSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a RestaurantTierPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<RestaurantTierSavegame, RestaurantTierPersistence>(scope);
}
