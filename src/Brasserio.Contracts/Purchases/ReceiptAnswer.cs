namespace Brasserio.Contracts.Purchases;

/// <summary>A paid order's receipt: the signed text the store verifies, and what it says in the clear.</summary>
public sealed record ReceiptAnswer(string TransactionId, string StoreId, string ProductType, long IssuedAt, string Receipt, string? OrderId);
