using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventRestaurants.Persistence;

public interface IEventRestaurantPersistence : IRecordPersistence<EventRestaurantSavegame>;
