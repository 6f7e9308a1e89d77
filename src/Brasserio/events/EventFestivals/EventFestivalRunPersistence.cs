using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventFestivals.Persistence;

public sealed class EventFestivalRunPersistence(EventFestivalRunSavegame savegame) : RecordPersistence<EventFestivalRunSavegame, EventFestivalRunPersistence>(savegame), IEventFestivalRunPersistence;
