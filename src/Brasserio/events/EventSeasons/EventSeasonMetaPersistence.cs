using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventSeasons.Persistence;

public sealed class EventSeasonMetaPersistence(EventSeasonMetaSavegame savegame) : RecordPersistence<EventSeasonMetaSavegame, EventSeasonMetaPersistence>(savegame), IEventSeasonMetaPersistence;
