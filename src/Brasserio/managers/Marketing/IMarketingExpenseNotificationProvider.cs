using R3;

namespace Brasserio.Features.Marketing;

/// <summary>The running marketing campaign's hourly cost, each time it is paid.</summary>
public interface IMarketingExpenseNotificationProvider
{
    Observable<double> OnExpenseSpent { get; }
}
