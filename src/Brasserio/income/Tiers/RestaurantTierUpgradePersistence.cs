using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tiers.Persistence;

/// <summary>Wraps one RestaurantTierUpgradeSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RestaurantTierUpgradePersistence(RestaurantTierUpgradeSavegame savegame) : IRestaurantTierUpgradePersistence
{
    public RestaurantTierUpgradeSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a RestaurantTierUpgradePersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<RestaurantTierUpgradeSavegame, RestaurantTierUpgradePersistence>(scope);
}
