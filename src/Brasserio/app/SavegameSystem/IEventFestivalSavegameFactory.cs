/*
 * Builds the savegame record of an event festival, its meta container, from an EventFestivalDto.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Persistence;

namespace Brasserio.Features.SavegameSystem;

public interface IEventFestivalSavegameFactory
{
    EventFestivalMetaContainerSavegame CreateEventFestivalSavegame(EventFestivalDto eventFestival);
}
