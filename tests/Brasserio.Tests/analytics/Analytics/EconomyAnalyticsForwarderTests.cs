/*
 * Joins the forwarder to a bus and two providers, and publishes the same payload before and after
 * the scope is disposed. Inject comes before Initialize, so that the forwarder has the disposer
 * when it starts listening.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;

namespace Brasserio.Tests.Analytics.Economy;

public sealed class EconomyAnalyticsForwarderTests
{
    [Fact]
    public void Published_transactions_reach_every_provider_as_economy_events_until_the_scope_ends()
    {
        var disposer = new Disposer(null, DisposerType.GameRoot);
        var bus = new EconomyTransactionEventBus();
        var first = new LocalEconomyAnalyticsProvider();
        var second = new LocalEconomyAnalyticsProvider();
        var forwarder = new EconomyAnalyticsForwarder(bus, [first, second]);
        forwarder.Inject(disposer);
        forwarder.Initialize();
        var payload = new EconomyTransactionPayload([], [new TransactionData(5, "PremiumCurrency")], "BuyIgp", new Dictionary<string, string>());

        bus.Publish(payload);
        disposer.Dispose();
        bus.Publish(payload);

        Assert.Equal(("EconomyTransaction", payload), Assert.Single(first.Recorded));
        // Two publishes but one record each: the one after the disposal did not arrive.
        Assert.Single(second.Recorded);
    }
}
