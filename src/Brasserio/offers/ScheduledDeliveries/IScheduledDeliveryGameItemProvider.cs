using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.ScheduledDeliveries;

/// <summary>A bought delivery as a game item: its schedule, how far it has come and what each delivery pays.</summary>
public interface IScheduledDeliveryGameItemProvider : IGameItemProvider
{
    ScheduledDeliveryType ScheduledDeliveryType { get; }
    int TotalDeliveries { get; }
    long IntervalSeconds { get; }

    /// <summary>The deliveries claimed so far.</summary>
    ReadOnlyReactiveProperty<int> CurrentDelivery { get; }

    /// <summary>The device's local time of the last claim.</summary>
    ReadOnlyReactiveProperty<DateTime> LastClaimedAt { get; }

    IRewardItem RewardItem { get; }
    IRewardItem[] TotalRewardItems { get; }

    /// <summary>The deliveries due by the local calendar, at most those left.</summary>
    int GetDaysMissedSinceLastClaim(DateTime localNow);
}
