using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.RestaurantChains;

public interface IChainRestaurantModifier : IRestaurantModifier, IChainRestaurantProvider
{
    /// <summary>Binds the stage to a new record (the weekly reset); observers of its values stay subscribed.</summary>
    void SetPersistence(IChainRestaurantPersistence persistence);

    /// <summary>Active to Completed; nothing in any other state.</summary>
    void Complete();

    void SetHasClaimedRewards(bool value);
}
