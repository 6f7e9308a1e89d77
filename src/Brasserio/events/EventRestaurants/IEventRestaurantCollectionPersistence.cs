namespace Brasserio.Features.EventRestaurants.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IEventRestaurantCollectionPersistence
{
    EventRestaurantCollectionSavegame Savegame { get; }
}
