/*
 * Carries the fields ReceiptSigner signs and Verify checks against stored rows.
 */
namespace Brasserio.Server.Purchases;

public sealed record ReceiptPayload(string TransactionId, string StoreId, string PlayerId, long IssuedAt, string? OrderId = null);
