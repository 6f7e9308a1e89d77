using R3;

namespace Brasserio.Features.Marketing;

/// <summary>Stands for the marketing campaigns until they are built: no campaign runs, so nothing is paid.</summary>
public sealed class NoMarketingExpenses : IMarketingExpenseNotificationProvider
{
    public Observable<double> OnExpenseSpent => Observable.Empty<double>();
}
