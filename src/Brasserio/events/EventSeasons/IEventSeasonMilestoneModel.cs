using Brasserio.Features.EventSeasons.Persistence;

namespace Brasserio.Features.EventSeasons;

/// <summary>One milestone of the ladder over the current season's record: its two rewards and its points requirement.</summary>
public interface IEventSeasonMilestoneModel
{
    int Id { get; }
    IEventSeasonObjectiveModel FreeItem { get; }
    IEventSeasonObjectiveModel PremiumItem { get; }
    IEventSeasonPointsRequirementModel PointsRequirement { get; }

    void SetPersistence(IEventSeasonObjectivePersistence persistence);
}
