using Brasserio.Features.GameItems;

namespace Brasserio.Features.RecurringRewards.Data;

/// <summary>The calendar's bundles, one per day from the first day to the last.</summary>
public interface IRecurringRewardsData
{
    /// <summary>The day's bundle in table order, fresh items on every call.</summary>
    IRewardItem[] GetRewardItemsForDay(int day);

    int GetMinDay();
    int GetMaxDay();
}
