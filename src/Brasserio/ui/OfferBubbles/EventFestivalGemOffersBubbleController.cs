using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventStates;
using Brasserio.Features.Offers;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.OfferBubbles;

/// <summary>Shows the festival's gem-pack bubble while the festival runs and a pack is on sale and not sold out. It wires no tap of its own.</summary>
public sealed class EventFestivalGemOffersBubbleController(IEventFestivalOffersAggregationProvider offers, IEventFestivalCollectionProvider festivals)
    : AbstractDisposableFeature, IInjectableViewController<EventFestivalGemOffersBubbleView>
{
    public void SetView(EventFestivalGemOffersBubbleView view)
    {
        var meta = festivals.MetaModifier;
        meta.EndsInSeconds.Subscribe(view.SetRemainingSeconds).AddTo(Disposer);
        Observable.CombineLatest(meta.State, offers.IsAnyPurchaseable, offers.IsActive,
                static (state, purchaseable, active) => state == EventState.Running && active && purchaseable)
            .Subscribe(view, static (visible, v) => v.IsVisible = visible).AddTo(Disposer);
    }
}
