/*
 * Gives each offer section of the shop its countdown: Create fetches the section's timer view and
 * passes it to the factory of the matching controller.
 */
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Offers;

/// <summary>The offer sections' countdowns, made when the shop sets up its view.</summary>
public sealed class OfferShopTimers(
    IFactory<IShopTimerView, WeeklyOffersShopTimerController> weekly,
    IFactory<IShopTimerView, SweetDealOffersShopTimerController> sweetDeals,
    IFactory<IShopTimerView, ProgressionOfferShopTimerController> progression,
    IFactory<IShopTimerView, EventFestivalShopTimerController> festival)
{
    /// <summary>
    /// Meant for one call per shop view: the controllers subscribe as they are constructed, so
    /// repeating it would put two writers on one timer.
    /// </summary>
    public void Create(Func<ShopSection, IShopTimerView> timers)
    {
        weekly.Create(timers(ShopSection.WeeklyOffers));
        sweetDeals.Create(timers(ShopSection.SweetDealOffers));
        progression.Create(timers(ShopSection.ProgressionOffers));
        festival.Create(timers(ShopSection.EventFestivalOffers));
    }
}
