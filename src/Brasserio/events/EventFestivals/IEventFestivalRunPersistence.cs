using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventFestivals.Persistence;

public interface IEventFestivalRunPersistence : IRecordPersistence<EventFestivalRunSavegame>;
