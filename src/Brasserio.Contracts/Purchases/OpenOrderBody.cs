namespace Brasserio.Contracts.Purchases;

/// <summary>An order for one product of the local test store: its store id, and "Consumable" or "NonConsumable".</summary>
public sealed record OpenOrderBody(string StoreId, string ProductType);
