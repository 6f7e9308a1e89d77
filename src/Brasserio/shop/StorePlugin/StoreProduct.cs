using Brasserio.Features.IapPackages;

namespace Brasserio.Services.StorePlugin;

/// <summary>
/// A product as the store plug-in holds it: its registration, the store's texts and price, and, once bought, the
/// transaction and its receipt (both change when the store delivers another transaction of the product).
/// </summary>
public sealed class StoreProduct
{
    public StoreProduct(string storeSpecificId, ProductType type, string priceText, string title, string description, string isoCurrencyCode, decimal price)
    {
        StoreSpecificId = storeSpecificId;
        Type = type;
        PriceText = priceText;
        Title = title;
        Description = description;
        IsoCurrencyCode = isoCurrencyCode;
        Price = price;
    }

    public string Id => StoreSpecificId;
    public string StoreSpecificId { get; }
    public ProductType Type { get; }
    public bool Enabled { get; init; } = true;
    public string PriceText { get; }
    public string Title { get; }
    public string Description { get; }
    public string IsoCurrencyCode { get; }
    public decimal Price { get; }
    public string? TransactionId { get; init; }
    public string? Receipt { get; init; }

    /// <summary>The product as one delivery of it: each transaction keeps its own id and receipt.</summary>
    public StoreProduct Delivered(string transactionId, string receipt) =>
        new(StoreSpecificId, Type, PriceText, Title, Description, IsoCurrencyCode, Price) { Enabled = Enabled, TransactionId = transactionId, Receipt = receipt };
}
