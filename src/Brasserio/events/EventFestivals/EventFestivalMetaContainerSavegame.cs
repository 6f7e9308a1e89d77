/*
 * Wraps one festival's record as an entry of the collection's saved list.
 */
namespace Brasserio.Features.EventFestivals.Persistence;

public sealed class EventFestivalMetaContainerSavegame
{
    public EventFestivalMetaSavegame EventFestivalMetaSavegame = new();
}
