using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventSeasons.Data;

public sealed class EventSeasonMilestonesImporter(EventSeasonMilestonesEntity milestones) : IEventSeasonMilestonesData
{
    public IReadOnlyList<int> Ids { get; } = milestones.Params.Select(m => m.Id).ToArray();
}
