using Brasserio.Features.Transactions;

namespace Brasserio.Features.Analytics;

/// <summary>An analytics sink told about every economy transaction.</summary>
public interface IEconomyAnalyticsProvider
{
    void OnEconomyTransactionEvent(EconomyTransactionPayload payload);
}
