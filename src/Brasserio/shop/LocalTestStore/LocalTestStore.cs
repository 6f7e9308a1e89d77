using Brasserio.Contracts.Purchases;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Promises;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.Halvard;
using Brasserio.Services.StorePlugin;
using R3;

namespace Brasserio.Services.LocalTestStore;

/// <summary>
/// The desktop's store plug-in. A purchase asks the player in the store's confirmation panel; bought, it has our server
/// open and pay an order for the product and delivers the order's signed receipt as the store's process-purchase. The server keeps the transaction open until
/// the game confirms it, and every initialisation delivers the player's open ones again.
/// </summary>
public sealed class LocalTestStore : IPurchasingModule, IStoreController, IExtensionProvider
{
    private readonly IIapProductCatalogue _catalogue;
    private readonly LocalStorePrices _prices;
    private readonly LocalStoreBackend _backend;
    private readonly StoreConfirmationRequests _confirmations;
    private readonly IHalvardInstallationService _installation;
    private readonly ILogger _logger;
    private IStoreListener? _listener;
    private StoreProduct[] _products = [];
    private readonly OutageLog _outage = new();
    private IDisposable? _waitForPlayer;

    public LocalTestStore(IIapProductCatalogue catalogue, LocalStorePrices prices, LocalStoreBackend backend,
        StoreConfirmationRequests confirmations, IHalvardInstallationService installation, ILogger logger)
    {
        _catalogue = catalogue;
        _prices = prices;
        _backend = backend;
        _confirmations = confirmations;
        _installation = installation;
        _logger = logger;
    }

    public IReadOnlyList<StoreProduct> Products => _products;

    public void Initialize(IStoreListener listener, ConfigurationBuilder configuration)
    {
        // Receipts are the player's: before the installation has its player there is nobody to sell to yet. The store
        // opens the moment it has one rather than at the next retry, seconds later, so a first start's shop shows its
        // prices as soon as it can be opened.
        if (!_backend.HasPlayer)
        {
            _waitForPlayer?.Dispose();
            _waitForPlayer = _installation.IsInstalled.Where(static installed => installed).Take(1)
                .Subscribe((store: this, listener, configuration), static (_, s) =>
                {
                    s.store._waitForPlayer = null;
                    s.store.Initialize(s.listener, s.configuration);
                });
            return;
        }
        Open(listener, configuration);
    }

    private void Open(IStoreListener listener, ConfigurationBuilder configuration)
    {
        _backend.Unconfirmed(open =>
        {
            _outage.Answered();
            _listener = listener;
            _products = configuration.Products.Select(ProductOf).ToArray();
            listener.OnInitialized(this, this);
            Deliver(open.Receipts);
        }, error =>
        {
            // The store is asked again every few seconds while its server is away: said once until it answers.
            if (error.Error != PlayFabErrorCode.ConnectionError) _logger.Warning($"[LocalTestStore] The store's server refused to open the store: {error.GenerateErrorReport()}");
            else if (_outage.Failed()) _logger.Warning($"[LocalTestStore] The store's server did not answer: {error.GenerateErrorReport()}");
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
        });
    }

    public void InitiatePurchase(StoreProduct product)
    {
        var listener = _listener ?? throw new InvalidOperationException("The local test store is not initialized.");
        var asked = _confirmations.TryAsk(new StoreConfirmationRequest(product, outcome =>
        {
            if (outcome.Answer != StoreConfirmationAnswer.Buy)
            {
                listener.OnPurchaseFailed(product, outcome.Reason);
                return;
            }
            // What the receipt names is delivered: the store's word on what was sold, which the verify then checks.
            _backend.Buy(product.StoreSpecificId, product.Type,
                receipt => Deliver([receipt]),
                error =>
                {
                    _logger.Warning($"[LocalTestStore] No receipt for {product.StoreSpecificId}: {error.GenerateErrorReport()}");
                    listener.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable);
                });
        }));
        if (!asked) listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
    }

    // The server marks it consumed at once; one that does not hear it stays open and comes again at the next start.
    public void ConfirmPendingPurchase(StoreProduct product)
    {
        if (product.TransactionId is not { } transaction) return;
        _backend.Consume(transaction, _ => { },
            error => _logger.Warning($"[LocalTestStore] Transaction {transaction} was not confirmed, it comes again at the next start: {error.GenerateErrorReport()}"));
    }

    /// <summary>Delivers the player's non-consumables again; resolves with whether the server answered.</summary>
    public IPromise<bool> Restore() => Promise.Create<bool>((resolve, _) =>
    {
        if (_listener is null)
        {
            resolve(false);
            return;
        }
        _backend.Restorable(owned =>
        {
            Deliver(owned.Receipts);
            resolve(true);
        }, _ => resolve(false));
    });

    public T? GetExtension<T>() where T : class => null;

    /// <summary>Asks the confirmation a purchase of the package would ask; whatever the answer, nothing is bought.</summary>
    public void Preview(IapId id)
    {
        var data = _catalogue.GetIapProductData(id);
        _confirmations.TryAsk(new StoreConfirmationRequest(ProductOf(new ConfiguredProduct(data.StoreString, data.ProductType)), _ => { }));
    }

    private void Deliver(IEnumerable<ReceiptAnswer> receipts)
    {
        foreach (var receipt in receipts)
        {
            // A receipt of a product this build does not sell is left open for one that does.
            var product = _products.FirstOrDefault(p => p.StoreSpecificId == receipt.StoreId)
                ?? new StoreProduct(receipt.StoreId, Enum.TryParse<ProductType>(receipt.ProductType, out var type) ? type : ProductType.Consumable, "", "", "", LocalStorePrices.Currency, 0m);
            _listener!.ProcessPurchase(product.Delivered(receipt.TransactionId, receipt.Receipt));
        }
    }

    private StoreProduct ProductOf(ConfiguredProduct configured)
    {
        var price = _prices.PriceOf(configured.StoreSpecificId);
        var name = _catalogue.GetIapProductData(configured.StoreSpecificId)?.IapName ?? configured.StoreSpecificId;
        return new StoreProduct(configured.StoreSpecificId, configured.Type, LocalStorePrices.PriceText(price), name, name, LocalStorePrices.Currency, price);
    }
}
