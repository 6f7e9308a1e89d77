using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventSeasons.Persistence;

public sealed class EventSeasonPersistence(EventSeasonSavegame savegame) : RecordPersistence<EventSeasonSavegame, EventSeasonPersistence>(savegame), IEventSeasonPersistence;
