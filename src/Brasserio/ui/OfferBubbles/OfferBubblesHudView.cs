/*
 * Builds the HUD's offer bubbles once, in the constructor, and keeps each view in a get-only
 * property. A view is created, added to the column and stored, and only then given a controller
 * from the factory of its kind. In IapPackageBubbleView, for one, Inject hands the view to the
 * controller's SetView, which subscribes to visibility and taps.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.Analytics;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OfferBubbles;

/// <summary>
/// The HUD's offer bubbles, one above the other; each shows only while its offer can be bought. The early game's
/// combo pack leads into the shop, the NoAds package to its full-screen offer.
/// </summary>
public sealed class OfferBubblesHudView
{
    /// <summary>
    /// The statements run in the order in which the bubbles join the column, so moving one moves
    /// its place among the column's children. Factories let one kind occur twice: tiered() is
    /// called once for UpsellOffer and once for ConversionOffer, so each view asks for its own
    /// controller.
    /// </summary>
    public OfferBubblesHudView(UiNode column,
        Func<IInjectableViewController<FullscreenRecurringOfferBubbleView>> recurring,
        Func<IInjectableViewController<FullscreenTieredOfferBubbleView>> tiered,
        Func<IInjectableViewController<ProgressionOfferBubbleView>> progression,
        Func<IInjectableViewController<SweetDealOfferBubbleView>> sweetDeals,
        Func<IInjectableViewController<WeeklyOffersBubbleView>> weekly,
        Func<IInjectableViewController<EventFestivalGemOffersBubbleView>> festivalGems,
        Func<IInjectableViewController<IapPackageBubbleView>> packages,
        Func<IInjectableViewController<FullscreenIapPackageBubbleView>> fullscreenPackages)
    {
        (StarterPackage = column.Add(new IapPackageBubbleView(IapId.ComboPack_1, ShopSection.Default, ShopEnteredFrom.HudIapPackageButton))).Inject(packages());
        (NoAdsPackage = column.Add(new FullscreenIapPackageBubbleView(IapId.NoAds))).Inject(fullscreenPackages());
        (NoAdOffer = column.Add(new FullscreenRecurringOfferBubbleView(RecurringOfferType.NoAdOffer))).Inject(recurring());
        (UpsellOffer = column.Add(new FullscreenTieredOfferBubbleView(TieredOfferType.UpsellOffer))).Inject(tiered());
        (ConversionOffer = column.Add(new FullscreenTieredOfferBubbleView(TieredOfferType.ExtremeConversionOffer))).Inject(tiered());
        (ProgressionOffers = column.Add(new ProgressionOfferBubbleView())).Inject(progression());
        (SweetDeals = column.Add(new SweetDealOfferBubbleView())).Inject(sweetDeals());
        (WeeklyOffers = column.Add(new WeeklyOffersBubbleView())).Inject(weekly());
        (FestivalGemOffers = column.Add(new EventFestivalGemOffersBubbleView())).Inject(festivalGems());
    }

    /// <summary>
    /// ShopSection.Default makes IapPackageBubbleController open the shop at ComboPack_1 itself;
    /// with another section a tap would open that section instead.
    /// </summary>
    public IapPackageBubbleView StarterPackage { get; }
    public FullscreenIapPackageBubbleView NoAdsPackage { get; }
    public FullscreenRecurringOfferBubbleView NoAdOffer { get; }
    public FullscreenTieredOfferBubbleView UpsellOffer { get; }
    public FullscreenTieredOfferBubbleView ConversionOffer { get; }
    public ProgressionOfferBubbleView ProgressionOffers { get; }
    public SweetDealOfferBubbleView SweetDeals { get; }
    public WeeklyOffersBubbleView WeeklyOffers { get; }
    public EventFestivalGemOffersBubbleView FestivalGemOffers { get; }
}
