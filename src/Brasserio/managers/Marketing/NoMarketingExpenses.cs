using R3;

namespace Brasserio.Features.Marketing;

/// <summary>
/// Stands for the marketing campaigns until they are built: no campaign runs, so nothing is paid, idle hours included,
/// and guests come at the data's own rate.
/// </summary>
public sealed class NoMarketingExpenses : IMarketingExpenseNotificationProvider, IActiveMarketingCampaignModifier, IActiveMarketingCampaignProvider
{
    public ReadOnlyReactiveProperty<double> SpawnIntervalFactor { get; } = new ReactiveProperty<double>(1);

    public Observable<double> OnExpenseSpent => Observable.Empty<double>();
    public ReadOnlyReactiveProperty<MarketingCampaignType> ActiveCampaignType { get; } = new ReactiveProperty<MarketingCampaignType>(MarketingCampaignType.None);
    public ReadOnlyReactiveProperty<double> HourlyCost { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<double> DailyCost { get; } = new ReactiveProperty<double>(0);

    public double PayCampaignIdleHours(double hours) => 0;
}
