/*
 * Turns a product the store delivered into the processing result for that delivery.
 */
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

public interface IPurchaseProcessor
{
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);
}
