/*
 * Narrows the store to starting, listing and confirming purchases in terms of wrapped products.
 */
namespace Brasserio.Services.IapClient;

public interface IStoreControllerAdapter
{
    void InitiatePurchase(IProductWrapper product);
    IReadOnlyList<IProductWrapper> Products { get; }
    void ConfirmPurchase(IProductWrapper product);
}
