using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventFestivals.Persistence;

public sealed class EventFestivalMetaPersistence(EventFestivalMetaSavegame savegame) : RecordPersistence<EventFestivalMetaSavegame, EventFestivalMetaPersistence>(savegame), IEventFestivalMetaPersistence;
