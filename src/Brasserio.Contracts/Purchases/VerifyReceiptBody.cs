namespace Brasserio.Contracts.Purchases;

/// <summary>A receipt to check, and the product it should be for.</summary>
public sealed record VerifyReceiptBody(string Receipt, string StoreId);
