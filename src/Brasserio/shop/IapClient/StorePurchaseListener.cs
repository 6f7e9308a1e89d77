/*
 * Receives the store plug-in's callbacks, logs them and passes them on: the controller and
 * extensions to their setters, purchases to the processor, failures to the handler.
 * InitializingStorePurchasing belongs before the plug-in's start, because a call after
 * OnInitialized would set the state back.
 */
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

public sealed class StorePurchaseListener(IStoreExtensionSetter extensionSetter, IStoreControllerSetter controllerSetter,
    IPurchaseProcessor processor, IPurchaseHandler handler, IIapLogger logger) : IStoreListener, IStorePurchaseListener
{
    public StoreInitializationState InitializationState { get; private set; } = StoreInitializationState.NotInitialized;

    public void InitializingStorePurchasing() => InitializationState = StoreInitializationState.Initializing;

    public void OnInitialized(IStoreController controller, IExtensionProvider extensions)
    {
        logger.InitializedSuccessfully();
        // Both setters run before the state turns Initialized, so code that sees that state finds
        // the controller in place.
        controllerSetter.SetStoreController(controller);
        extensionSetter.SetStoreExtension(extensions);
        InitializationState = StoreInitializationState.Initialized;
    }

    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        logger.InitializedFailed(reason);
        InitializationState = StoreInitializationState.Failed;
    }

    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        var wrapper = new ProductWrapper(product);
        logger.ProcessPurchase(wrapper);
        // PurchaseProcessor answers Pending on both its paths, so the purchase is still open when
        // this returns.
        return processor.ProcessPurchase(product);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        var wrapper = new ProductWrapper(product);
        logger.OnPurchaseFailed(wrapper, reason);
        handler.FailPurchase(wrapper, reason);
    }
}
