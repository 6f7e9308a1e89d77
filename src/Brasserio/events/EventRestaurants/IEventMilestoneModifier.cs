using Brasserio.Features.Objectives.Persistence;

namespace Brasserio.Features.EventRestaurants;

public interface IEventMilestoneModifier : IEventMilestoneProvider
{
    /// <summary>Grants the reward and the season points once; a claimed milestone ignores it.</summary>
    void Claim();

    /// <summary>Moves the milestone onto another event's record and reward variant.</summary>
    void SetPersistence(IObjectivePersistence persistence, EventRestaurantRewardVariant variant);
}
