using Brasserio.Features.EventSeasons.Data;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.Transactions;
using Brasserio.Services.Time;

namespace Brasserio.Features.EventSeasons;

/// <summary>
/// Pays the rewards an ended season left completed and unclaimed, once per season, for seasons whose start the player
/// saw. Ended seasons are looked at oldest first; one with nothing to claim is marked seen on the way, so it never
/// stands in front of a later one that has rewards.
/// </summary>
public sealed class EndedEventSeasonPayoutModel(IEventSeasonCollectionPersistence seasons, IEventSeasonMilestonesData milestones, ITimeService time,
    Lazy<IGameItemProcessorFacade> items, Lazy<IGemAnalyticsModifier> gemAnalytics)
{
    /// <summary>The oldest ended, unseen season the player saw start that has a reward to claim; null when none is left.</summary>
    public IEventSeasonPersistence? ChooseNext()
    {
        var now = time.UtcNow;
        foreach (var season in seasons.All)
        {
            var meta = season.MetaPersistence;
            if (meta.EndAtUtc > now || meta.HasSeenEndedPopup.Value || !meta.HasSeenStartedPopup.Value) continue;
            if (HasRewardToClaim(season)) return season;
            meta.HasSeenEndedPopup.Value = true;
        }
        return null;
    }

    /// <summary>Whether a season is still to be paid: ended, its end unseen, its start seen, and a reward to claim.</summary>
    public bool IsStillDue(IEventSeasonPersistence season)
    {
        var meta = season.MetaPersistence;
        return meta.HasSeenStartedPopup.Value && !meta.HasSeenEndedPopup.Value && meta.EndAtUtc <= time.UtcNow && HasRewardToClaim(season);
    }

    public static bool HasRewardToClaim(IEventSeasonPersistence season) =>
        season.Objectives.Any(o => IsDue(o.FreeItem) || IsDue(o.PremiumItem));

    /// <summary>
    /// Marks the season's end seen and grants its rewards at once, premium before free in record order (the last
    /// milestone's premium one is the season's variant reward). The records stay unclaimed: the flag alone keeps a
    /// second payout away.
    /// </summary>
    public IReadOnlyList<IRewardItem> Pay(IEventSeasonPersistence season)
    {
        var meta = season.MetaPersistence;
        meta.HasSeenEndedPopup.Value = true;
        var paid = new List<IRewardItem>();
        foreach (var record in season.Objectives.Where(o => IsDue(o.PremiumItem)).ToList())
            Grant(milestones.IsLastPremiumReward(record.Id) ? milestones.GetVariantRewardItem(meta.RewardVariant) : milestones.GetReward(record.Id, true), record.Id, paid);
        foreach (var record in season.Objectives.Where(o => IsDue(o.FreeItem)).ToList())
            Grant(milestones.GetReward(record.Id, false), record.Id, paid);
        return paid;
    }

    private void Grant(IRewardItem reward, int milestoneId, List<IRewardItem> paid)
    {
        items.Value.Process(reward);
        if (reward.GameItemType == GameItemType.Gems) gemAnalytics.Value.TrySendClaimEventSeasonMilestoneEvent(reward, milestoneId);
        paid.Add(reward);
    }

    private static bool IsDue(Objectives.Persistence.IObjectivePersistence objective) => objective.IsCompleted.Value && !objective.IsClaimed.Value;
}
