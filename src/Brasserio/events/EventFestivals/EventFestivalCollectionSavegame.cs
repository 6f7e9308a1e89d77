/*
 * Holds the festival records to be saved; EventFestivalCollectionPersistence adds to and removes
 * from this same list.
 */
namespace Brasserio.Features.EventFestivals.Persistence;

public sealed class EventFestivalCollectionSavegame
{
    public List<EventFestivalMetaContainerSavegame> EventFestivalMetaContainerSavegames = new();
}
