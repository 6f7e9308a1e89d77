/*
 * Builds the savegame record of an event season from its EventSeasonDto.
 */
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;

namespace Brasserio.Features.SavegameSystem;

public interface IEventSeasonSavegameFactory
{
    EventSeasonSavegame CreateEventSeasonSavegame(EventSeasonDto eventSeason);
}
