using Brasserio.Features.Restaurants;

namespace Brasserio.Features.RestaurantChains.Data;

/// <summary>Which chain and stage a chain restaurant is, the state it starts a season in and the season points it pays.</summary>
public interface IRestaurantChainsData
{
    RestaurantChain GetChain(RestaurantId restaurantId);
    int GetStage(RestaurantId restaurantId);
    ChainStageState GetDefaultState(RestaurantId restaurantId);
    int GetSeasonPoints(RestaurantId restaurantId);
}
