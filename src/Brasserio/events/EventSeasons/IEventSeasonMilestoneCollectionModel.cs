namespace Brasserio.Features.EventSeasons;

public interface IEventSeasonMilestoneCollectionModel
{
    /// <summary>The milestone, or null for an id the season has none of.</summary>
    IEventSeasonMilestoneModel? this[int id] { get; }

    /// <summary>In the order of the season's records.</summary>
    IReadOnlyList<IEventSeasonMilestoneModel> All { get; }
}
