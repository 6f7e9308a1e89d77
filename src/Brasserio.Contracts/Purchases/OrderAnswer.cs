namespace Brasserio.Contracts.Purchases;

/// <summary>An opened order, at the price the store sells its product for.</summary>
public sealed record OrderAnswer(string OrderId, string StoreId, string ProductType, long PriceCents);
