/*
 * Wraps a store product, copying its definition and metadata at construction but reading the
 * transaction and receipt live, which is why PendingPurchase keeps its own copy of the transaction
 * id.
 */
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

public sealed class ProductWrapper : IProductWrapper
{
    public ProductWrapper(StoreProduct product)
    {
        Product = product;
        Definition = new ProductDefinition(product.Id, product.StoreSpecificId, product.Type, product.Enabled);
        Metadata = new ProductMetadata(product.PriceText, product.Title, product.Description, product.IsoCurrencyCode, product.Price);
    }

    public StoreProduct Product { get; }
    public string TransactionId => Product.TransactionId ?? "";
    public ProductDefinition Definition { get; }
    public ProductMetadata Metadata { get; }
    public string Receipt => Product.Receipt ?? "";
}
