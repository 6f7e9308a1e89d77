/*
 * Holds the stored events and the unlock flag that EventRestaurantCollectionPersistence works on.
 */
namespace Brasserio.Features.EventRestaurants.Persistence;

public sealed class EventRestaurantCollectionSavegame
{
    public List<EventRestaurantSavegame> EventRestaurantSavegames = new();
    public bool IsUnlocked;
}
