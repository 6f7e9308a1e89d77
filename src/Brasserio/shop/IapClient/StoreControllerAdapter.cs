/*
 * Wraps the store plug-in's controller so that callers deal only in product wrappers; each call
 * unwraps Product before passing it on.
 */
using Brasserio.Engine.Logging;
using Brasserio.Services.StorePlugin;

namespace Brasserio.Services.IapClient;

public sealed class StoreControllerAdapter : IStoreControllerAdapter
{
    private readonly IStoreController _controller;
    private readonly IEngineLog _log;

    public StoreControllerAdapter(IStoreController controller, IEngineLog log)
    {
        _controller = controller;
        _log = log;
        // The wrappers are built once here, so a product the controller lists later does not show
        // up in Products.
        Products = controller.Products.Select(p => (IProductWrapper)new ProductWrapper(p)).ToArray();
    }

    public IReadOnlyList<IProductWrapper> Products { get; }

    public void InitiatePurchase(IProductWrapper product) => _controller.InitiatePurchase(product.Product);

    public void ConfirmPurchase(IProductWrapper product)
    {
        // The receipt is never logged.
        _log.Log("[IAP] StoreControllerAdapter Confirming Purchase for StoreId: " + product.Definition.StoreSpecificId);
        // Logged before the store call, so the attempt is on record even if that call throws.
        _log.Log("TransactionId: " + product.TransactionId);
        _controller.ConfirmPendingPurchase(product.Product);
    }
}
