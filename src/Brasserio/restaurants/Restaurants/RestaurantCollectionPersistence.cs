namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>Wraps one RestaurantCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RestaurantCollectionPersistence(RestaurantCollectionSavegame savegame) : IRestaurantCollectionPersistence
{
    public RestaurantCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
