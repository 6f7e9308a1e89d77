using Brasserio.Features.Restaurants;

namespace Brasserio.Features.RestaurantChains.Data;

public interface IRestaurantChainsData
{
    ChainStageState GetDefaultState(RestaurantId restaurantId);
}
