namespace Brasserio.Server.Purchases;

/// <summary>What a player bought through the local test store, at the price the server sells it for, and when it was paid.</summary>
public sealed record StoreOrder(string OrderId, string PlayerId, string StoreId, string ProductType, long PriceCents, long OpenedAtMs, long? PaidAtMs);
