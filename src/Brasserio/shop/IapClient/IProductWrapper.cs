namespace Brasserio.Services.IapClient;

/// <summary>A product the store delivered: its transaction, its store id and its local price.</summary>
public interface IProductWrapper
{
    string TransactionId { get; }
    ProductDefinition Definition { get; }
    ProductMetadata Metadata { get; }
}
