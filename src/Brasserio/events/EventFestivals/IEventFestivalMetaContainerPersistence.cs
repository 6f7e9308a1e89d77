using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventFestivals.Persistence;

public interface IEventFestivalMetaContainerPersistence : IRecordPersistence<EventFestivalMetaContainerSavegame>;
