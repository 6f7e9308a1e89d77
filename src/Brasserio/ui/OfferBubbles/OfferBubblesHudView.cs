using Brasserio.Engine.Ui;
using Brasserio.Features.Offers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OfferBubbles;

/// <summary>
/// The HUD's offer bubbles, one above the other; each shows only while its offer can be bought. Package bubbles are
/// placed for packages on sale, and the game sells none yet.
/// </summary>
public sealed class OfferBubblesHudView
{
    public OfferBubblesHudView(UiNode column,
        Func<IInjectableViewController<FullscreenRecurringOfferBubbleView>> recurring,
        Func<IInjectableViewController<FullscreenTieredOfferBubbleView>> tiered,
        Func<IInjectableViewController<ProgressionOfferBubbleView>> progression,
        Func<IInjectableViewController<SweetDealOfferBubbleView>> sweetDeals,
        Func<IInjectableViewController<WeeklyOffersBubbleView>> weekly,
        Func<IInjectableViewController<EventFestivalGemOffersBubbleView>> festivalGems)
    {
        (NoAdOffer = column.Add(new FullscreenRecurringOfferBubbleView(RecurringOfferType.NoAdOffer))).Inject(recurring());
        (UpsellOffer = column.Add(new FullscreenTieredOfferBubbleView(TieredOfferType.UpsellOffer))).Inject(tiered());
        (ConversionOffer = column.Add(new FullscreenTieredOfferBubbleView(TieredOfferType.ExtremeConversionOffer))).Inject(tiered());
        (ProgressionOffers = column.Add(new ProgressionOfferBubbleView())).Inject(progression());
        (SweetDeals = column.Add(new SweetDealOfferBubbleView())).Inject(sweetDeals());
        (WeeklyOffers = column.Add(new WeeklyOffersBubbleView())).Inject(weekly());
        (FestivalGemOffers = column.Add(new EventFestivalGemOffersBubbleView())).Inject(festivalGems());
    }

    public FullscreenRecurringOfferBubbleView NoAdOffer { get; }
    public FullscreenTieredOfferBubbleView UpsellOffer { get; }
    public FullscreenTieredOfferBubbleView ConversionOffer { get; }
    public ProgressionOfferBubbleView ProgressionOffers { get; }
    public SweetDealOfferBubbleView SweetDeals { get; }
    public WeeklyOffersBubbleView WeeklyOffers { get; }
    public EventFestivalGemOffersBubbleView FestivalGemOffers { get; }
}
