using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventFestivals.Persistence;

public interface IEventFestivalCollectionPersistence : IRecordPersistence<EventFestivalCollectionSavegame>;
