using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventRestaurants.Persistence;

public sealed class EventRestaurantPersistence(EventRestaurantSavegame savegame) : RecordPersistence<EventRestaurantSavegame, EventRestaurantPersistence>(savegame), IEventRestaurantPersistence;
