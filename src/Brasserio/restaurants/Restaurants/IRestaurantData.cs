namespace Brasserio.Features.Restaurants.Data;

public interface IRestaurantData
{
    double StartGemsAmount { get; }

    /// <summary>The opening hours, minutes of the game day; the same for every restaurant.</summary>
    int OpenAtMinute { get; }
    int CloseAtMinute { get; }

    /// <summary>The entrance is shut from <see cref="EntranceClosesAtMinutes"/> to <see cref="EntranceOpensAtMinutes"/>.</summary>
    int EntranceOpensAtMinutes { get; }
    int EntranceClosesAtMinutes { get; }

    bool GetIsUnlocked(RestaurantId restaurantId);
    int GetStartAtMinute(RestaurantId restaurantId);
    double GetStartCashAmount(RestaurantId restaurantId);

    /// <summary>At most this many seconds of guests are already inside when the restaurant is loaded.</summary>
    int GetWarmupTimeSeconds(RestaurantId restaurantId);

    /// <summary>The tier-0 stars of all restaurants together that unlock it.</summary>
    int GetRequiredStars(RestaurantId restaurantId);
}
