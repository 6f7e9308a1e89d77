/*
 * Pairs a product with the reason its purchase failed, for PurchaseHandler's failure stream.
 */
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

public sealed record FailedPurchase(IProductWrapper Product, PurchaseFailureReason Reason);
