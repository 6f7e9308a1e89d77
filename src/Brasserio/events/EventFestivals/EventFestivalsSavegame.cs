/*
 * Groups the stored festivals and the run record in one savegame, both created fresh with it.
 */
namespace Brasserio.Features.EventFestivals.Persistence;

public sealed class EventFestivalsSavegame
{
    public EventFestivalCollectionSavegame EventFestivalCollectionSavegame = new();
    public EventFestivalRunSavegame EventFestivalRunSavegame = new();
}
