using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.OfferBubbles;

/// <summary>
/// Shows a package's bubble while the shop is on and the package is for sale, and only until the Chinese restaurant
/// opens: the package is meant for the early game.
/// </summary>
public sealed class IapPackageBubbleController(IIapPackageCollectionProvider packages, IShopModifier shop, IRestaurantCollectionModifier restaurants)
    : AbstractDisposableFeature, IInjectableViewController<IapPackageBubbleView>
{
    public const RestaurantId RestaurantIdTrigger = RestaurantId.Chinese;

    public void SetView(IapPackageBubbleView view)
    {
        var package = packages.Item(view.IapId);
        // A savegame without the restaurant's record has not unlocked it.
        var triggerUnlocked = restaurants.Providers.FirstOrDefault(r => r.RestaurantId == RestaurantIdTrigger)?.IsUnlocked
                              ?? Observable.Return(false);
        shop.IsEnabled.CombineLatest(package.CanPurchase, triggerUnlocked, static (enabled, canPurchase, unlocked) => enabled && canPurchase && !unlocked)
            .Subscribe(view, static (visible, v) => v.IsVisible = visible).AddTo(Disposer);
        view.Button.OnButtonClicked().Subscribe(_ =>
        {
            if (view.ShopSection != ShopSection.Default) shop.OpenAt(view.ShopSection, view.ShopEnteredFrom);
            else shop.OpenAt(view.IapId, view.ShopEnteredFrom);
        }).AddTo(Disposer);
    }
}
