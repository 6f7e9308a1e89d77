namespace Brasserio.Features.Restaurants.Data;

public interface IRestaurantData
{
    double StartGemsAmount { get; }
    bool GetIsUnlocked(RestaurantId restaurantId);
    int GetStartAtMinute(RestaurantId restaurantId);
    double GetStartCashAmount(RestaurantId restaurantId);
}
