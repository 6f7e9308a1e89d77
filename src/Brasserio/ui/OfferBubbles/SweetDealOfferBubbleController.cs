using Brasserio.Features.Analytics;
using Brasserio.Features.Offers;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OfferBubbles;

/// <summary>Shows the sweet deals' bubble while any of them can be bought, whether or not the shop is switched on.</summary>
public sealed class SweetDealOfferBubbleController(ISweetDealOffersAggregationProvider offers, IShopModifier shop)
    : AbstractDisposableFeature, IInjectableViewController<SweetDealOfferBubbleView>
{
    public const ShopSection SweetDealsShopSection = ShopSection.SweetDealOffers;
    public const ShopEnteredFrom SweatDealsShopEnteredFrom = ShopEnteredFrom.SweetDealOffersButton;

    public void SetView(SweetDealOfferBubbleView view) =>
        ShopSectionBubble.Bind(view, offers.CanPurchaseAny, offers.EndsInSeconds, shop, SweetDealsShopSection, SweatDealsShopEnteredFrom, Disposer);
}
