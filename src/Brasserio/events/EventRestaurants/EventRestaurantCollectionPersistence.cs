namespace Brasserio.Features.EventRestaurants.Persistence;

/// <summary>Wraps one EventRestaurantCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class EventRestaurantCollectionPersistence(EventRestaurantCollectionSavegame savegame) : IEventRestaurantCollectionPersistence, IDebugEventRestaurantCollectionPersistence
{
    public EventRestaurantCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
