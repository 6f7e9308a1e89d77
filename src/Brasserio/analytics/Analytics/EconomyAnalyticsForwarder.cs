/*
 * Subscribes to the economy bus on Initialize and passes each payload, together with the economy
 * event name, to the providers one after another; the subscription ends with the feature's
 * Disposer.
 */
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Analytics;

/// <summary>Hands every published economy transaction to each bound economy analytics provider, in binding order.</summary>
public sealed class EconomyAnalyticsForwarder(IEconomyTransactionEventBus eventBus, IEnumerable<IEconomyAnalyticsProvider> providers)
    : AbstractDisposableFeature, IInitializable
{
    /// <summary>
    /// Enumerated once at construction, so later events reuse the same provider instances.
    /// </summary>
    private readonly IEconomyAnalyticsProvider[] _providers = providers.ToArray();

    public void Initialize() =>
        eventBus.OnEvent.Subscribe(payload =>
        {
            foreach (var provider in _providers) provider.OnEconomyTransaction(EconomyTransactionPayload.EventName, payload);
        }).AddTo(Disposer);
}
