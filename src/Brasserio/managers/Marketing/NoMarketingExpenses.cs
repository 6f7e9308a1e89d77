using R3;

namespace Brasserio.Features.Marketing;

/// <summary>Stands for the marketing campaigns until they are built: no campaign runs, so nothing is paid, idle hours included.</summary>
public sealed class NoMarketingExpenses : IMarketingExpenseNotificationProvider, IActiveMarketingCampaignModifier
{
    public Observable<double> OnExpenseSpent => Observable.Empty<double>();

    public double PayCampaignIdleHours(double hours) => 0;
}
