using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

public sealed class PurchaseProcessor(IIapLogger logger, IIapProductCatalogue catalogue, IPendingPurchaseQueueHandler queue) : IPurchaseProcessor
{
    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        // Left open in the store: a later build that sells it can still grant it.
        if (catalogue.GetIapProductData(product.StoreSpecificId) is null)
        {
            logger.Error($"No package is sold under the store id \"{product.StoreSpecificId}\"; its purchase (transaction {product.TransactionId}) stays unconfirmed.");
            return PurchaseProcessingResult.Pending;
        }
        // Analytics hears of it at its grant, once its receipt held.
        queue.TriggerPendingPurchase(new ProductWrapper(product));
        return PurchaseProcessingResult.Pending;
    }
}
