using Brasserio.Features.EventStates;

namespace Brasserio.Features.EventRestaurants;

/// <summary>The current event restaurant's identity, dates and state.</summary>
public interface IEventRestaurantMetaProvider : IEventStateProvider
{
    int Id { get; }
    EventRestaurantTheme Theme { get; }
    EventRestaurantRewardVariant RewardVariant { get; }
}
