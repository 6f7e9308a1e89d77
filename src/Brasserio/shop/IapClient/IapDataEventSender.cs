using Brasserio.Features.DataPlatform;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.IapClient;

/// <summary>Hands every store purchase to analytics; the offer fields stay empty, and the receipt is never sent.</summary>
public sealed class IapDataEventSender : AbstractDisposableFeature
{
    private static readonly IReadOnlyDictionary<string, int> NoContent = new Dictionary<string, int>();

    public IapDataEventSender(IPurchaseSucceededEventSource events, IDataPlatformSdk analytics) =>
        events.OnEvent.Subscribe(e => analytics.Publish(new IapPurchaseSucceededPayload(e.IapType, e.StoreId, e.TransactionId, e.LocalPrice,
            e.CurrencyCode, null, "", NoContent, "", null, null))).AddTo(Disposer);
}
