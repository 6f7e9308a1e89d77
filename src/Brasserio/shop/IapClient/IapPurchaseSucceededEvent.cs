/*
 * Carries a succeeded purchase's identity and local price to subscribers such as
 * IapDataEventSender.
 */
namespace Brasserio.Services.IapClient;

public sealed record IapPurchaseSucceededEvent(string IapType, string StoreId, string TransactionId, decimal LocalPrice, string CurrencyCode);
