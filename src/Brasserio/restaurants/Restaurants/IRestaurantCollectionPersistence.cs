namespace Brasserio.Features.Restaurants.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IRestaurantCollectionPersistence
{
    RestaurantCollectionSavegame Savegame { get; }
}
