/*
 * Fronts the store for the game: it looks products up, passes purchases on to the handler, and
 * tracks whether a purchase or restore is running. Purchase and Restore raise the flag. A purchase
 * lowers it when its store id is confirmed, fails or is set aside, or when a refused one is
 * finished; a restore lowers it when its promise settles.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Services.StorePlugin;
using R3;

namespace Brasserio.Services.IapClient;

public sealed class IapService : AbstractDisposableFeature, IIapService
{
    private readonly IIapLogger _logger;
    private readonly IIapProductCatalogue _catalogue;
    private readonly IStoreProductProvider _products;
    private readonly IPurchaseHandler _handler;
    private readonly IPurchaseRestoreService _restore;
    private readonly ReactiveProperty<bool> _isPurchaseInProgress = new(false);
    /// <summary>
    /// While true, End leaves the flag up, so a purchase delivered during a restore does not end
    /// it.
    /// </summary>
    private bool _restoring;
    // The store id of the purchase that set the flag: another purchase's end does not end it.
    private string? _inProgress;

    public IapService(IIapLogger logger, IIapProductCatalogue catalogue, IStoreProductProvider products, IPurchaseHandler handler,
        IStoreControllerProvider controllers, IPurchaseRestoreService restore)
    {
        _logger = logger;
        _catalogue = catalogue;
        _products = products;
        _handler = handler;
        _restore = restore;
        _isPurchaseInProgress.AddTo(Disposer);
        IsInitialized = controllers.GetController().Select(c => c is not null).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // The store's listener logs the failure, once, through the store layer's logger.
        handler.OnPurchaseFailed.Subscribe(failed => End(failed.Product?.Definition?.StoreSpecificId)).AddTo(Disposer);
        // A purchase set aside is not confirmed, so without this the flag would stay up.
        handler.OnPurchaseSetAside.Subscribe(p => End(p.Product.Definition.StoreSpecificId)).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsInitialized { get; }
    public ReadOnlyReactiveProperty<bool> IsPurchaseInProgress => _isPurchaseInProgress;
    public Observable<PendingPurchase> OnPurchasePending => _handler.OnPurchasePending;
    public Observable<IProductWrapper> OnPurchaseCompleted => _handler.OnPurchaseCompleted;

    public void Purchase(IapId iapId)
    {
        if (!IsInitialized.CurrentValue) throw new InvalidOperationException("IapService Is not yet initialized!");
        var product = _products.GetStoreProduct(_catalogue.GetIapProductData(iapId));
        // Set before the handler is called, so a failure reported during that call finds the id
        // and can clear the flag.
        _isPurchaseInProgress.Value = true;
        _inProgress = product.Definition.StoreSpecificId;
        _handler.InitiatePurchase(product);
    }

    public void Confirm(PendingPurchase pending)
    {
        _logger.Info("Consuming Purchase: " + pending.Product.Definition.StoreSpecificId);
        // Has to come first: the handler logs an error and keeps a purchase queued if it is not
        // consumed.
        pending.Consume();
        _handler.ConfirmPendingPurchase(pending);
        End(pending.Product.Definition.StoreSpecificId);
    }

    public void Finish(PendingPurchase refused)
    {
        _logger.Info("Finishing refused purchase: " + refused.Product.Definition.StoreSpecificId);
        refused.Consume();
        _handler.FinishRefusedPurchase(refused);
        // Whatever product the refused delivery named, it was the store's answer to the purchase the player waits on.
        End(_inProgress);
    }

    public void Restore()
    {
        _logger.Info("Purchase Restore: STARTING");
        _isPurchaseInProgress.Value = true;
        _restoring = true;
        // A rejection counts as not restored, and its reason is dropped.
        _restore.Restore().Then(RestoreCompleted, _ => RestoreCompleted(false));
    }

    /// <summary>
    /// Forgets the awaited purchase as well, so a later end of it finds nothing to clear.
    /// </summary>
    private void RestoreCompleted(bool restored)
    {
        _logger.Info("Purchase Restore: COMPLETED");
        _restoring = false;
        _inProgress = null;
        _isPurchaseInProgress.Value = false;
        if (!restored) _logger.Error("Restore failed for unknown reasons!");
    }

    /// <summary>
    /// Clears the flag only for the awaited purchase: while "a" is in progress, the end of "b"
    /// changes nothing. The null check keeps a failure without a product, whose id is null, from
    /// matching when nothing is awaited.
    /// </summary>
    private void End(string? storeId)
    {
        if (_restoring || _inProgress is null || storeId != _inProgress) return;
        _inProgress = null;
        _isPurchaseInProgress.Value = false;
    }
}
