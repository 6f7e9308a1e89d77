/*
 * Connects a tiered offer's bubble to its offer and popup: SetView picks the offer by the view's
 * type and gives it to a SteppedOfferBubble, disposed with this controller, and a tap passes the
 * same type to OpenTieredOffer. No switch is needed, as the popup call takes the type itself.
 */
using Brasserio.Features.Offers;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.OfferBubbles;

/// <summary>The bubble of a tiered offer's active step; a tap opens the offer's popup.</summary>
public sealed class FullscreenTieredOfferBubbleController(IOpenPanelService panels, IShopProvider shop, ITieredOfferCollectionProvider offers)
    : AbstractDisposableFeature, IInjectableViewController<FullscreenTieredOfferBubbleView>
{
    public void SetView(FullscreenTieredOfferBubbleView view)
    {
        new SteppedOfferBubble(view, offers[view.TieredOfferType], shop).AddTo(Disposer);
        view.Button.OnButtonClicked().Subscribe((this, view.TieredOfferType), static (_, s) => s.Item1.OpenTieredOffer(s.TieredOfferType)).AddTo(Disposer);
    }

    public void OpenTieredOffer(TieredOfferType type) => panels.OpenTieredOfferPopup(type);
}
