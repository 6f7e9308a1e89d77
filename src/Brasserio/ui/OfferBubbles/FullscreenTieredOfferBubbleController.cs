using Brasserio.Features.Offers;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.OfferBubbles;

/// <summary>
/// The bubble of a tiered offer's active step. Its pop-up panels are not in the game yet, so a tap opens nothing;
/// the bubble cannot show before the offer has steps either.
/// </summary>
public sealed class FullscreenTieredOfferBubbleController(IShopProvider shop, ITieredOfferCollectionProvider offers)
    : AbstractDisposableFeature, IInjectableViewController<FullscreenTieredOfferBubbleView>
{
    public void SetView(FullscreenTieredOfferBubbleView view) =>
        new SteppedOfferBubble(view, offers[view.TieredOfferType], shop).AddTo(Disposer);
}
