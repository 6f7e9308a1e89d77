/*
 * Charges wages and then marketing for an idle span, keeping the latest result for callers to
 * read.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.GameTime;
using Brasserio.Features.Marketing;
using Brasserio.Features.StaffWages;

namespace Brasserio.Features.Idle;

/// <summary>The wages and the marketing an idle span costs, by its whole game hours.</summary>
public sealed class IdleSpendingModel(IGameTimeProvider gameTime, IStaffWagesModifier wages, IActiveMarketingCampaignModifier marketing)
    : IIdleSpendingProvider
{
    public double CashSpent { get; private set; }
    public IReadOnlyDictionary<StaffType, int>? StaffFired { get; private set; }

    public void UpdateIdleSpending(double idleSeconds)
    {
        // Halves go to the even hour, so 2.5 becomes 2 and 3.5 becomes 4, and a span of up to half
        // a game hour counts as zero.
        var hours = Math.Round(gameTime.RealTimeToGameTime(idleSeconds).TotalHours, MidpointRounding.ToEven);
        var payroll = wages.PayWagesOnIdleTime(hours);
        StaffFired = payroll.StaffFired;
        CashSpent = marketing.PayCampaignIdleHours(hours) + payroll.TotalWageAmount;
    }
}
