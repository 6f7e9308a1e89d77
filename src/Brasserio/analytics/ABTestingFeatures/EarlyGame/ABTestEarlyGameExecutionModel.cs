using Brasserio.Features.ABTesting;
using Brasserio.Features.Boosts;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.Idle;
using R3;

namespace Brasserio.Features.ABTestingFeatures.EarlyGame;

/// <summary>
/// Spreads the fixed daily revenue over the real seconds of one open day, so it earns like an area: nothing while
/// the revenue is not positive, and boosted by the idle income boost. The day's revenue itself is paid at 21:00.
/// </summary>
public sealed class ABTestEarlyGameExecutionModel : AbstractIdleCashModel, IFixedIdleCashPerSecondProvider
{
    public const int PayoutHour = 21;

    public ABTestEarlyGameExecutionModel(IFixedRevenueProvider revenue, IGameTimeProvider gameTime, IRestaurantBusinessHoursProvider hours,
        IIncomeBoostCollectionProvider incomeBoosts, ICashModifier cash)
        : base(incomeBoosts)
    {
        var openDaySeconds = gameTime.GameTimeToRealTime(hours.OpenMinutes).TotalSeconds;
        // A restaurant that never opens spreads nothing over its day.
        revenue.CurrentRestaurantFixedRevenue.Subscribe(this, (daily, model) =>
            model.SetIdleGainPerSecond(daily > 0 && openDaySeconds > 0 ? daily / openDaySeconds : 0)).AddTo(Disposer);
        gameTime.Hours.Pairwise().Where(p => p.Previous == PayoutHour - 1 && p.Current == PayoutHour)
            .Subscribe((revenue, cash), static (_, s) => s.cash.Add(s.revenue.CurrentRestaurantFixedRevenue.CurrentValue)).AddTo(Disposer);
    }
}
