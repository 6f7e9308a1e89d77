namespace Brasserio.Services.IapClient;

public interface IStorePurchaseListener
{
    StoreInitializationState InitializationState { get; }

    /// <summary>Marks an initialisation as started, so no second one starts while it runs.</summary>
    void InitializingStorePurchasing();
}
