using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;

namespace Brasserio.Features.SavegameSystem;

public interface IRestaurantSavegameFactory
{
    /// <summary>The record a new player starts the restaurant with.</summary>
    RestaurantSavegame CreateRestaurantSavegame(RestaurantId id);
}
