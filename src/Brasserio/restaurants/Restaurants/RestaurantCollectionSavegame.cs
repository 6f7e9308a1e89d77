/*
 * Holds the saved current restaurant and the regular restaurants' records, wrapped by
 * RestaurantCollectionPersistence.
 */
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Restaurants.Persistence;

public sealed class RestaurantCollectionSavegame
{
    public RestaurantId CurrentRestaurantId;
    public List<RestaurantSavegame> RestaurantSavegames = new();
}
