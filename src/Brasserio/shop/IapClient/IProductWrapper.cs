using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

/// <summary>A product the store delivered: its transaction, its store id and its local price.</summary>
public interface IProductWrapper
{
    StoreProduct Product { get; }

    /// <summary>The product's current transaction, read live from the store's product.</summary>
    string TransactionId { get; }

    ProductDefinition Definition { get; }
    ProductMetadata Metadata { get; }

    /// <summary>The current transaction's receipt; empty when the store gave none.</summary>
    string Receipt { get; }
}
