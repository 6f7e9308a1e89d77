using Brasserio.Features.Analytics;
using Brasserio.Features.Offers;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OfferBubbles;

/// <summary>Shows the progression offers' bubble while any of them can be bought, whether or not the shop is switched on.</summary>
public sealed class ProgressionOfferBubbleController(IProgressionOfferAggregationProvider offers, IShopModifier shop)
    : AbstractDisposableFeature, IInjectableViewController<ProgressionOfferBubbleView>
{
    public const ShopSection ProgressionOfferShopSection = ShopSection.ProgressionOffers;
    public const ShopEnteredFrom ProgressionOfferShopEnteredFrom = ShopEnteredFrom.ProgressionOffersButton;

    public void SetView(ProgressionOfferBubbleView view) =>
        ShopSectionBubble.Bind(view, offers.CanPurchaseAny, offers.EndsInSeconds, shop, ProgressionOfferShopSection, ProgressionOfferShopEnteredFrom, Disposer);
}
