namespace Brasserio.Services.StorePlugin;

/// <summary>The initialized store: its products in registration order, a purchase to start and a pending one to complete.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }
    void InitiatePurchase(StoreProduct product);
    void ConfirmPendingPurchase(StoreProduct product);
}
