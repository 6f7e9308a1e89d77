using Brasserio.Features.AdCampaigns;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Sessions;

namespace Brasserio.Features.Idle;

/// <summary>
/// The boosts of an idle span, each by the share of the span its window covers. The ad campaign and the permanent
/// income boost exclude each other in time, so their terms multiply rather than add.
/// </summary>
public sealed class IdleBoostModel(
    IRestaurantSessionProvider session,
    IAdCampaignProvider adCampaign,
    IPermanentIncomeBoostProvider permanentIncomeBoost,
    IFriendBoostAggregationProvider friendBoost) : IIdleBoostProvider
{
    public double GetEffectiveBoostFactor(double idleSeconds)
    {
        var start = session.EndedAtUtc.CurrentValue;
        var friend = CoveredShare(start, idleSeconds, friendBoost.StartsAt.CurrentValue, friendBoost.EndsAt.CurrentValue) * (friendBoost.PotentialFactor - 1);
        var adShare = CoveredShare(start, idleSeconds, adCampaign.StartsAt.CurrentValue, adCampaign.EndsAt.CurrentValue);
        var ad = Combine(adShare * (adCampaign.BoostFactor.CurrentValue - 1), (1 - adShare) * (permanentIncomeBoost.CurrentFactor.CurrentValue - 1));
        return friend + ad;
    }

    /// <summary>The share of the span [start, start + seconds] that the window [from, to] covers; 0 for an empty span.</summary>
    public static double CoveredShare(DateTime start, double seconds, DateTime from, DateTime to)
    {
        if (seconds <= 0) return 0;
        var windowStart = from > start ? from : start;
        var end = start.AddSeconds(seconds);
        var windowEnd = to < end ? to : end;
        return Math.Clamp((windowEnd - windowStart).TotalSeconds, 0, seconds) / seconds;
    }

    private static double Combine(double first, double second)
    {
        var result = 0d;
        foreach (var term in (ReadOnlySpan<double>)[first, second])
        {
            if (result <= 0) result = term;
            else if (term > 0) result *= term;
        }
        return result;
    }
}
