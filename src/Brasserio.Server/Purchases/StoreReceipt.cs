namespace Brasserio.Server.Purchases;

/// <summary>A receipt as the store keeps it: whose, of which product, the order it paid, and whether its purchase was confirmed.</summary>
public sealed record StoreReceipt(string TransactionId, string PlayerId, string StoreId, string ProductType, long IssuedAtMs, long? ConsumedAtMs,
    string? OrderId = null);
