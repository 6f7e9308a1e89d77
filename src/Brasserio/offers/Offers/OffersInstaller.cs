/*
 * Registers the offers' classes with the game scope. Models and strategy factories are bound as
 * singles, so the shop's sections and strategies share the same state, while item and timer
 * controllers are made as they are needed.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Offers.Installation;

/// <summary>The shop's offers of the game scope: their availability, the festival's offers and the sections' aggregations, items and timers.</summary>
public sealed class OffersInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Its constructor takes the three strategy factories bound next; the unlocks, schedules
        // and timers it also asks for must be bound elsewhere in reach of this scope.
        bind.Single<OfferAvailabilityFactory>();
        bind.Single<ScheduledAvailabilityStrategy.Factory>();
        bind.Single<TimedAvailabilityStrategy.Factory>();
        bind.Single<EventFestivalAvailabilityStrategy.Factory>();
        bind.Single<EventFestivalOfferModel.Factory>();
        // Bound by interface and as a single, so the festival strategies read the same remaining
        // amounts as other users of the collection.
        bind.Single<EventFestivalOfferCollectionModel>().AsImplementedInterfaces();
        bind.Single<EventFestivalOffersAggregationModel>().AsImplementedInterfaces();
        bind.Single<SweetDealOffersAggregationModel>().AsImplementedInterfaces();
        bind.Single<ProgressionOfferAggregationModel>().AsImplementedInterfaces();
        bind.Single<WeeklyOffersAggregationModel>().AsImplementedInterfaces();
        // Transient, so each request gets its own controller rather than sharing one between shop
        // items.
        bind.Transient<EventFestivalOfferItemController>().AsImplementedInterfaces().AsSelf();
        // The timer controllers need an IShopTimerView that is known only at run time, so
        // factories are bound here instead of the controllers themselves.
        bind.Factory<IShopTimerView, WeeklyOffersShopTimerController, WeeklyOffersShopTimerController>();
        bind.Factory<IShopTimerView, SweetDealOffersShopTimerController, SweetDealOffersShopTimerController>();
        bind.Factory<IShopTimerView, ProgressionOfferShopTimerController, ProgressionOfferShopTimerController>();
        bind.Factory<IShopTimerView, EventFestivalShopTimerController, EventFestivalShopTimerController>();
        bind.Single<OfferShopTimers>();
    }
}
