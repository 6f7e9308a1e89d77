/*
 * Checks that the local provider keeps a bounded list of economy events, dropping the oldest
 * first. Both tests feed it numbered payloads and read Recorded.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Transactions;

namespace Brasserio.Tests.Analytics.Economy;

public sealed class LocalEconomyAnalyticsProviderTests
{
    private static EconomyTransactionPayload Payload(int gems) =>
        new([], [new TransactionData(gems, "PremiumCurrency")], "BuyIgp", new Dictionary<string, string>());

    /// <summary>
    /// With room for 3, two events are both kept, and ten leave numbers 8, 9 and 10 in that order.
    /// With room for 1, only the fourth of four remains.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(3, 3)]
    [InlineData(3, 10)]
    [InlineData(1, 4)]
    public void Only_the_most_recent_events_are_kept_oldest_first(int capacity, int published)
    {
        var provider = new LocalEconomyAnalyticsProvider(capacity);
        var payloads = Enumerable.Range(1, published).Select(Payload).ToArray();

        foreach (var payload in payloads) provider.OnEconomyTransaction(EconomyTransactionPayload.EventName, payload);

        Assert.Equal(payloads.TakeLast(capacity), provider.Recorded.Select(r => r.Payload));
    }

    [Fact]
    public void A_long_run_stays_at_the_default_bound()
    {
        var provider = new LocalEconomyAnalyticsProvider();
        // Has the same content as the loop's first payload, so the last check compares the
        // reference, not the values.
        var last = Payload(0);

        for (var i = 0; i < LocalEconomyAnalyticsProvider.DefaultCapacity * 4; i++) provider.OnEconomyTransaction("EconomyTransaction", Payload(i));
        provider.OnEconomyTransaction("EconomyTransaction", last);

        Assert.Equal(LocalEconomyAnalyticsProvider.DefaultCapacity, provider.Recorded.Count);
        Assert.Same(last, provider.Recorded[^1].Payload);
    }
}
