using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

public sealed class PurchaseProcessor(IIapLogger logger, IIapProductCatalogue catalogue, IUntrackedIapProvider untracked,
    IPurchaseSucceededEventBus succeeded, IPendingPurchaseQueueHandler queue) : IPurchaseProcessor
{
    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        // Left open in the store: a later build that sells it can still grant it.
        if (catalogue.GetIapProductData(product.StoreSpecificId) is not { } data)
        {
            logger.Error($"No package is sold under the store id \"{product.StoreSpecificId}\"; its purchase (transaction {product.TransactionId}) stays unconfirmed.");
            return PurchaseProcessingResult.Pending;
        }
        var wrapper = new ProductWrapper(product);
        // Analytics counts a purchase once, however often the store reports it.
        if (!queue.IsQueued(wrapper.TransactionId) && !untracked.IsIapUntracked((IapId)data.IapId))
            succeeded.Publish(data, wrapper.Metadata, wrapper.TransactionId);
        queue.TriggerPendingPurchase(wrapper);
        return PurchaseProcessingResult.Pending;
    }
}
