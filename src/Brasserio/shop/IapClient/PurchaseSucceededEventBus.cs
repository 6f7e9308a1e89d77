/*
 * Relays successful purchases as a hot stream: each Publish reaches the subscribers of that
 * moment, and a later one gets no replay.
 */
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.IapClient;

public sealed class PurchaseSucceededEventBus : AbstractDisposableFeature, IPurchaseSucceededEventBus
{
    private readonly Subject<IapPurchaseSucceededEvent> _events = new();

    public PurchaseSucceededEventBus() => _events.AddTo(Disposer);

    public Observable<IapPurchaseSucceededEvent> OnEvent => _events;

    /// <summary>
    /// The name and store id come from the catalogue entry, the price and currency from the store's
    /// metadata.
    /// </summary>
    public void Publish(IapProductData data, ProductMetadata metadata, string transactionId) =>
        _events.OnNext(new IapPurchaseSucceededEvent(data.IapName, data.StoreString, transactionId, metadata.LocalizedPrice, metadata.IsoCurrencyCode));
}
