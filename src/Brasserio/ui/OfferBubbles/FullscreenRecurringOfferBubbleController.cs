using Brasserio.Features.Offers;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.OfferBubbles;

/// <summary>
/// The bubble of a recurring offer's active step. Its pop-up panel is not in the game yet, so a tap opens nothing;
/// the bubble cannot show before the offer has steps either.
/// </summary>
public sealed class FullscreenRecurringOfferBubbleController(IShopProvider shop, IRecurringOfferCollectionProvider offers)
    : AbstractDisposableFeature, IInjectableViewController<FullscreenRecurringOfferBubbleView>
{
    public void SetView(FullscreenRecurringOfferBubbleView view) =>
        new SteppedOfferBubble(view, offers[view.RecurringOfferType], shop).AddTo(Disposer);
}
