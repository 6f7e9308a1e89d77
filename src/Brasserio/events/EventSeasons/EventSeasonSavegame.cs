/*
 * Holds the stored record of one season, whose parts start as new objects so that a fresh season
 * has something to write into.
 */
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IapPackages.Persistence;

namespace Brasserio.Features.EventSeasons.Persistence;

public sealed class EventSeasonSavegame
{
    public EventSeasonMetaSavegame MetaSavegame = new();
    public List<EventSeasonObjectiveSavegame> ObjectiveSavegames = new();
    public GameItemCollectionSavegame GameItemCollectionSavegame = new();
    public IapPackageCollectionSavegame IapPackageCollectionSavegame = new();
}
