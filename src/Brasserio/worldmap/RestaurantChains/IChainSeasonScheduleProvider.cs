using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>The current chain season's dates and state; PreAnnounced while the seasons are locked.</summary>
public interface IChainSeasonScheduleProvider
{
    int Id { get; }
    DateTime StartAtUtc { get; }
    DateTime EndAtUtc { get; }
    bool IsActive { get; }
    bool IsAnnounced { get; }

    /// <summary>A chain season runs now.</summary>
    bool IsRunning { get; }

    bool IsCompleted { get; }
    bool IsVisibleToPlayer { get; }
    ReadOnlyReactiveProperty<ChainSeasonState> State { get; }
    ReadOnlyReactiveProperty<double> StartsInSeconds { get; }
    ReadOnlyReactiveProperty<double> EndsInSeconds { get; }
}
