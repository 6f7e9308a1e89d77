/*
 * Works out whether a package can be bought, keeps its store price, and grants what its purchases
 * bring. Purchase sends the store package's id to the store service; a pending purchase comes in
 * through OnPurchasePending, is filtered by MayProcess, and Handle gives PurchaseGrantProcess the
 * callback that grants it. Two packages are held: _package decides identity, type and rewards,
 * while _storePackage decides the price and what is bought, and they differ only after a swap.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IapProcessing;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.IapClient;
using R3;

namespace Brasserio.Features.IapPackages;

/// <summary>
/// One real-money package on sale: its price, whether it can be bought, and the purchases of its store product (or of
/// the product it is sold through), which it grants through the grant order once their receipts hold.
/// </summary>
public sealed class IapPackageModel : AbstractDisposableFeature, IIapPackageModifier, IIapPackageSwapModifier, IAbTestIapItemsModifier
{
    private readonly IIapPackage _package;
    private readonly IIapFeedbackStrategy _feedback;
    private readonly IIapService _iap;
    private readonly IIapPriceProvider _prices;
    private readonly IIapPackageProcessor _processor;
    private readonly PurchaseGrantProcess _grants;
    private readonly ILogger _logger;
    private readonly ReactiveProperty<string> _price = new("");
    private readonly Subject<Unit> _purchased = new();
    private readonly Subject<Unit> _rewardsChanged = new();
    /// <summary>
    /// With NoAds swapped to NoAds_Alt_3, for example, the price and the store purchase are those
    /// of NoAds_Alt_3, while the id, rewards and ownership stay those of NoAds.
    /// </summary>
    private IIapPackage _storePackage;

    public IapPackageModel(IIapPackage package, IAvailabilityStrategy strategy, IIapFeedbackStrategy feedback, bool takesPurchases,
        IIapService iap, IIapPriceProvider prices, IIapPackageProcessor processor, PurchaseGrantProcess grants, ILogger logger,
        IIapPackageOverrideProvider overrides)
    {
        _package = package;
        _storePackage = package;
        AvailabilityStrategy = strategy;
        _feedback = feedback;
        _iap = iap;
        _prices = prices;
        _processor = processor;
        _grants = grants;
        _logger = logger;
        _price.AddTo(Disposer);
        _purchased.AddTo(Disposer);
        _rewardsChanged.AddTo(Disposer);
        // True for not owned and available, false for the other three pairs; a change in either
        // input works it out again.
        CanPurchase = strategy.IsOwned.CombineLatest(strategy.IsAvailable, (owned, available) => !owned && available)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        // Either flag may turn true last, so both are watched, and the price is fetched again only
        // when both are true.
        iap.IsInitialized.Merge(prices.IsAvailable)
            .Where(_ => iap.IsInitialized.CurrentValue && prices.IsAvailable.CurrentValue)
            .Subscribe(_ => SetPrice()).AddTo(Disposer);
        // A silent package's model does not subscribe, which leaves a purchase of its product to
        // the model that is sold through it.
        if (takesPurchases) iap.OnPurchasePending.Where(MayProcess).Subscribe(Handle).AddTo(Disposer);
        // Asks for a price at once, without waiting for the two flags.
        SetPrice();
        if (overrides.TryGetOverride(package.Id, out var swap)) OverridePlatformStorePackage(swap);
    }

    public IapId IapId => _package.Id;
    public ProductType ProductType => _package.ProductType;
    public IRewardItem[] RewardItems => _package.RewardItems;
    public ReadOnlyReactiveProperty<string> LocalizedPrice => _price;
    public ReadOnlyReactiveProperty<bool> IsOwned => AvailabilityStrategy.IsOwned;
    public ReadOnlyReactiveProperty<bool> IsAvailable => AvailabilityStrategy.IsAvailable;
    public ReadOnlyReactiveProperty<bool> CanPurchase { get; }
    public Observable<Unit> OnPackagePurchased => _purchased;
    public Observable<Unit> OnRewardItemsChanged => _rewardsChanged;
    public IAvailabilityStrategy AvailabilityStrategy { get; }

    public void Purchase() => _iap.Purchase(_storePackage.Id);

    /// <summary>
    /// Only the store side moves, and the price is read again because it belongs to the new store
    /// package.
    /// </summary>
    public void OverridePlatformStorePackage(IIapPackage package)
    {
        _storePackage = package;
        SetPrice();
    }

    /// <summary>
    /// A package that cannot take new rewards keeps its old ones, and no signal is raised.
    /// Otherwise the signal follows the change, so listeners that read RewardItems get the new
    /// array.
    /// </summary>
    public void SetRewardItems(IRewardItem[] rewardItems)
    {
        if (_package is not IAbTestIapItemsModifier modifier)
        {
            _logger.Error($"Failed to get {nameof(IAbTestIapItemsModifier)} from IAP: {_package.Id}");
            return;
        }
        modifier.SetRewardItems(rewardItems);
        _rewardsChanged.OnNext(Unit.Default);
    }

    private void SetPrice() => _price.Value = _prices.GetLocalizedPrice((int)_storePackage.Id);

    /// <summary>
    /// Matches the package's own store id as well as that of the package it is sold through, so a
    /// purchase begun before a swap is still accepted here. One already consumed or taken is passed
    /// over, so it is not handled twice.
    /// </summary>
    private bool MayProcess(PendingPurchase pending)
    {
        if (pending.Consumed || pending.Taken) return false;
        var storeId = pending.Product.Definition.StoreSpecificId;
        return storeId == _package.IapProductData.StoreString || storeId == _storePackage.IapProductData.StoreString;
    }

    /// <summary>
    /// First grant or duplicate is decided when the purchase arrives, not when the callback runs. A
    /// consumable takes the full grant each time, whatever IsOwned says.
    /// </summary>
    private void Handle(PendingPurchase pending)
    {
        if (_package.ProductType == ProductType.NonConsumable && IsOwned.CurrentValue)
        {
            _grants.Handle(pending, () => GrantDuplicate(pending));
            return;
        }
        // OnPackagePurchased is raised before the rewards are processed, so its subscribers cannot
        // count on them yet; the feedback comes last.
        _grants.Handle(pending, () =>
        {
            _purchased.OnNext(Unit.Default);
            _processor.Process(_package);
            _feedback.OnPurchaseComplete(_package);
        });
    }

    // Paid for again (a restore, another device, a swap): what lasts is held already, what is used up is given again.
    private void GrantDuplicate(PendingPurchase pending)
    {
        _logger.Warning($"[IAP] {_package.Id} is owned already; transaction {pending.TransactionId} grants only its consumable rewards.");
        // A package with one lasting and two consumable rewards leaves two here; with no
        // consumables, neither processing nor feedback follows.
        var consumables = _package.RewardItems.Where(r => r.GameItemType.IsConsumable()).ToArray();
        if (consumables.Length == 0) return;
        // A separate package with the same id, typed as consumable, carries the reduced rewards,
        // so _package keeps its full array. OnPackagePurchased is not raised for a duplicate.
        var extra = new IapPackage(_package.Id, ProductType.Consumable, consumables, _package.IsEventIap, _package.IsEventSeasonIap, _package.IsSilent,
            _package.IapProductData);
        _processor.Process(extra);
        _feedback.OnPurchaseComplete(extra);
    }

    /// <summary>
    /// Holds the shared services, so callers pass only what differs between packages.
    /// </summary>
    public sealed class Factory(IIapService iap, IIapPriceProvider prices, IIapPackageProcessor processor, PurchaseGrantProcess grants, ILogger logger,
        IIapPackageOverrideProvider overrides, IDisposer disposer)
    {
        /// <summary>A model that does not take purchases only answers for its package; its purchases wait with the store.</summary>
        public IapPackageModel Create(IIapPackage package, IAvailabilityStrategy strategy, IIapFeedbackStrategy feedback, bool takesPurchases = true)
        {
            var model = new IapPackageModel(package, strategy, feedback, takesPurchases, iap, prices, processor, grants, logger, overrides);
            model.Inject(disposer);
            return model;
        }
    }
}
