namespace Brasserio.Services.IapClient;

/// <summary>Asks the store's server whether a delivered purchase's receipt holds; the answer comes on the main thread.</summary>
public interface IStoreReceiptVerifier
{
    void Verify(IProductWrapper product, Action<ReceiptVerdict, string> done);
}
