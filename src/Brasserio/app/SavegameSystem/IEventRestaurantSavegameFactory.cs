/*
 * Builds the savegame record of an event restaurant from the EventRestaurantDto that describes it.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;

namespace Brasserio.Features.SavegameSystem;

public interface IEventRestaurantSavegameFactory
{
    EventRestaurantSavegame CreateEventRestaurantSavegame(EventRestaurantDto eventRestaurant);
}
