using Brasserio.Features.GameItems;

namespace Brasserio.Features.ScheduledDeliveries.Data;

/// <summary>What each kind of delivery pays, how often and how many times.</summary>
public interface IScheduledDeliveryData
{
    int GetTotalDeliveries(ScheduledDeliveryType type);
    long GetIntervalSeconds(ScheduledDeliveryType type);

    /// <summary>One delivery's reward, a fresh item on every call.</summary>
    IRewardItem GetReward(ScheduledDeliveryType type);

    IRewardItem[] GetTotalRewards(ScheduledDeliveryType type);
}
