namespace Brasserio.Contracts.Purchases;

/// <summary>
/// A paid order's receipt: the signed text the store verifies, and what it says in the clear. A member without a value
/// is left out of the answer, so it has its default here.
/// </summary>
public sealed record ReceiptAnswer(string TransactionId, string StoreId, string ProductType, long IssuedAt, string Receipt, string? OrderId = null);
