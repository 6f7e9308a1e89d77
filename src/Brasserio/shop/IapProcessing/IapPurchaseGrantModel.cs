using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.IapClient;
using R3;

namespace Brasserio.Features.IapProcessing;

/// <summary>
/// Takes each store purchase of a package the catalogue sells, grants the package's rewards through the grant order
/// and shows them. A purchase of no package is left for the queue to set aside.
/// </summary>
public sealed class IapPurchaseGrantModel : AbstractDisposableFeature, IInitializable
{
    private readonly IIapService _iap;
    private readonly IIapProductCatalogue _catalogue;
    private readonly IIapInventoryData _packages;
    private readonly PurchaseGrantProcess _grants;
    // Made at the first grant, as everywhere else: the grant processors need every game item in the savegame, and one that
    // lacks some still plays until something is granted.
    private readonly Lazy<IGameItemProcessorFacade> _items;
    private readonly Lazy<IIapFeedbackStrategy> _feedback;
    private readonly IEventSeasonCollectionPersistence _seasons;

    public IapPurchaseGrantModel(IIapService iap, IIapProductCatalogue catalogue, IIapInventoryData packages, PurchaseGrantProcess grants,
        Lazy<IGameItemProcessorFacade> items, Lazy<IIapFeedbackStrategy> feedback, IEventSeasonCollectionPersistence seasons)
    {
        _seasons = seasons;
        _iap = iap;
        _catalogue = catalogue;
        _packages = packages;
        _grants = grants;
        _items = items;
        _feedback = feedback;
    }

    public void Initialize() => _iap.OnPurchasePending.Subscribe(OnPending).AddTo(Disposer);

    private void OnPending(PendingPurchase pending)
    {
        if (pending.Taken || _catalogue.GetIapProductData(pending.Product.Definition.StoreSpecificId) is not { } data) return;
        var package = _packages.GetIapPackage((IapId)data.IapId);
        _grants.Handle(pending, () =>
        {
            // A season's pass is owned by the season current at the purchase; the next season starts without it.
            if (package is { IsEventSeasonIap: true, ProductType: ProductType.NonConsumable })
                _seasons.Current.CurrentValue.IapPackageCollectionPersistence[package.Id].IsOwned.Value = true;
            _items.Value.Process(package.RewardItems);
            if (!package.Id.SkipFeedback()) _feedback.Value.OnPurchaseComplete(package);
        });
    }
}
