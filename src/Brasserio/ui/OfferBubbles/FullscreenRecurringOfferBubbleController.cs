/*
 * Connects a recurring offer's bubble to its offer and popup. SetView picks the offer by the
 * view's type and hands it, with the shop, to a SteppedOfferBubble that lives as long as this
 * controller; the tap goes through OpenRecurringOffer, which maps the type to a panel.
 */
using Brasserio.Features.Offers;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.OfferBubbles;

/// <summary>The bubble of a recurring offer's active step; a tap opens the offer's popup.</summary>
public sealed class FullscreenRecurringOfferBubbleController(IOpenPanelService panels, IShopProvider shop, IRecurringOfferCollectionProvider offers)
    : AbstractDisposableFeature, IInjectableViewController<FullscreenRecurringOfferBubbleView>
{
    public void SetView(FullscreenRecurringOfferBubbleView view)
    {
        new SteppedOfferBubble(view, offers[view.RecurringOfferType], shop).AddTo(Disposer);
        // The controller and type travel as the subscription's state, so the static lambda
        // captures nothing.
        view.Button.OnButtonClicked().Subscribe((this, view.RecurringOfferType), static (_, s) => s.Item1.OpenRecurringOffer(s.RecurringOfferType)).AddTo(Disposer);
    }

    public void OpenRecurringOffer(RecurringOfferType type)
    {
        switch (type)
        {
            case RecurringOfferType.NoAdOffer:
                panels.OpenPanel<FullscreenNoAdUpsellOfferView>();
                break;
            // A type without a case here throws when its bubble is tapped, so a new type needs its
            // own panel above.
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }
    }
}
