namespace Brasserio.Features.EventSeasons.Data;

public interface IEventSeasonMilestonesData
{
    IReadOnlyList<int> Ids { get; }
}
