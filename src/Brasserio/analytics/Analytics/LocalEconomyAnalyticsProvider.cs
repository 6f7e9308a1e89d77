using Brasserio.Features.Transactions;

namespace Brasserio.Features.Analytics;

/// <summary>
/// Keeps the most recent economy events of this run on the machine, where no analytics backend is reachable; the
/// oldest go first, so a long session does not grow without end.
/// </summary>
public sealed class LocalEconomyAnalyticsProvider : IEconomyAnalyticsProvider
{
    public const int DefaultCapacity = 256;

    private readonly int _capacity;
    private readonly Queue<(string EventName, EconomyTransactionPayload Payload)> _recorded = new();

    public LocalEconomyAnalyticsProvider() : this(DefaultCapacity)
    {
    }

    public LocalEconomyAnalyticsProvider(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _capacity = capacity;
    }

    /// <summary>The kept events, oldest first.</summary>
    public IReadOnlyList<(string EventName, EconomyTransactionPayload Payload)> Recorded => _recorded.ToArray();

    public void OnEconomyTransaction(string eventName, EconomyTransactionPayload payload)
    {
        if (_recorded.Count == _capacity) _recorded.Dequeue();
        _recorded.Enqueue((eventName, payload));
    }
}
