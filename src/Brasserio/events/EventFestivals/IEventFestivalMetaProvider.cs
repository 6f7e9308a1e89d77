using Brasserio.Features.EventStates;
using R3;

namespace Brasserio.Features.EventFestivals;

/// <summary>The current festival's identity, counters, dates and state.</summary>
public interface IEventFestivalMetaProvider : IEventStateProvider
{
    int Id { get; }

    /// <summary>The counter of the festival current when read: a subscriber keeps the one it subscribed to.</summary>
    ReadOnlyReactiveProperty<int> TotalRuns { get; }

    ReadOnlyReactiveProperty<int> TotalContinues { get; }
    EventFestivalTheme Theme { get; }
    EventFestivalRewardVariant RewardVariant { get; }
}
