/*
 * Holds the list of event season records that gets saved.
 */
namespace Brasserio.Features.EventSeasons.Persistence;

public sealed class EventSeasonCollectionSavegame
{
    public List<EventSeasonSavegame> Savegames = new();
}
