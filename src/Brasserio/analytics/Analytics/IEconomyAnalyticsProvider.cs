using Brasserio.Features.Transactions;

namespace Brasserio.Features.Analytics;

/// <summary>An analytics backend that takes economy transactions.</summary>
public interface IEconomyAnalyticsProvider
{
    void OnEconomyTransaction(string eventName, EconomyTransactionPayload payload);
}
