/*
 * Stores a milestone's id with separate free and premium records, both created empty.
 */
using Brasserio.Features.Objectives.Persistence;

namespace Brasserio.Features.EventSeasons.Persistence;

public sealed class EventSeasonObjectiveSavegame
{
    public int Id;
    public ObjectiveSavegame FreeItem = new();
    public ObjectiveSavegame PremiumItem = new();
}
