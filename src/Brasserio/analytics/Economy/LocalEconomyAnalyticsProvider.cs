using Brasserio.Features.Transactions;

namespace Brasserio.Features.Analytics;

/// <summary>Keeps the economy events of this run on the machine, where no analytics backend is reachable.</summary>
public sealed class LocalEconomyAnalyticsProvider : IEconomyAnalyticsProvider
{
    private readonly List<(string EventName, EconomyTransactionPayload Payload)> _recorded = new();

    public IReadOnlyList<(string EventName, EconomyTransactionPayload Payload)> Recorded => _recorded;

    public void OnEconomyTransaction(string eventName, EconomyTransactionPayload payload) => _recorded.Add((eventName, payload));
}
