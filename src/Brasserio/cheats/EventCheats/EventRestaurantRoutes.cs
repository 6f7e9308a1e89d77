using Brasserio.Features.Currencies;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventStates;
using Brasserio.Features.LargeShopItems;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.StartRoutes;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventCheats;

/// <summary>
/// The event restaurant's screens without waiting for the backend: the feature opened for the player and an event
/// planted as the cheat panel plants one, running since a minute (or only announced), then each screen as play reaches it.
/// </summary>
public static class EventRestaurantRoutes
{
    private static readonly TimeSpan SinceStart = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Runs = TimeSpan.FromDays(2);
    private static readonly TimeSpan SinceAnnouncement = TimeSpan.FromHours(1);
    private static readonly TimeSpan UntilStart = TimeSpan.FromHours(5);
    // Below the first milestone's 500, so the end is not held up by a milestone's pop-up.
    private const double CashBeforeTheEnd = 420;

    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("event", "An event restaurant running since a minute, and its front page (development builds).",
            game => WhenRunning(game, static g => g.Resolve<IOpenPanelService>().OpenPanel<EventOverviewPanelView>()));
        bind.StartRoute("event-info", "The same, with the front page's info panel on the event's boosts (development builds).", game => WhenRunning(game, static g =>
        {
            var panels = g.Resolve<IOpenPanelService>();
            panels.OpenPanel<EventOverviewPanelView>();
            panels.OpenPanel<EventOverviewInfoPanelView>();
        }));
        bind.StartRoute("event-hud", "The same event running and not entered yet: the HUD's event widget with its dot (development builds).", game => WhenRunning(game, static _ => { }));
        bind.StartRoute("event-announced", "The next event announced an hour ago, the HUD's widget counting down to its start (development builds).", game =>
        {
            var now = game.Resolve<ITimeService>().UtcNow;
            Plant(game, now - SinceAnnouncement, now + UntilStart);
        });
        bind.StartRoute("event-milestone", "The same running event entered and its first milestone reached, so its pop-up opens (development builds).", game =>
            WhenRunning(game, static g => Enter(g, static inside => Earn(inside, inside.Resolve<IEventMilestonesCollectionProvider>().GetAll()[0].RequiredAmount))));
        bind.StartRoute("event-end", "The same event entered with some cash earned, then its end, so the end pop-up opens (development builds).", game =>
            WhenRunning(game, static g => Enter(g, static inside =>
            {
                Earn(inside, CashBeforeTheEnd);
                EndNow(inside);
            })));
        // The event's packs are on sale in the shop while it runs.
        bind.StartRoute("shop-event", "The shop at the running event's packs (development builds).",
            game => WhenRunning(game, static g => LargeShopSectionRoutes.OpenWhenShown(g, ShopSection.EventOffers)));
    }

    private static void WhenRunning(Scope game, Action<Scope> show)
    {
        var now = game.Resolve<ITimeService>().UtcNow;
        Plant(game, now - SinceStart, now - SinceStart);
        // The event's state ticks once a second after it is stored.
        game.Resolve<IEventRestaurantCollectionProvider>().MetaProvider.State.Where(static state => state == EventState.Running).Take(1)
            .Subscribe((game, show), static (_, s) => s.show(s.game)).AddTo(game.Resolve<IDisposer>());
    }

    private static void Plant(Scope game, DateTime announceAt, DateTime startAt)
    {
        game.Resolve<IDebugEventRestaurantFeatureUnlockModifier>().UnlockNow();
        var events = game.Resolve<IEventRestaurantCollectionProvider>();
        game.Resolve<IDebugEventRestaurantCollectionPersistence>().ClearCheated();
        game.Resolve<IDebugEventRestaurantCollectionModel>().SetEvent(new EventRestaurantDto
        {
            Id = LiveEventCheats.NextPlantedId(events.MetaProvider.Id), MinVersion = LiveEventCheats.ClientVersion(game.Resolve<IClientVersionService>()),
            AnnounceAtUtc = announceAt, StartAtUtc = startAt, EndAtUtc = startAt + Runs,
        });
    }

    // As the overview's "Go" takes the player in; the action runs in the event restaurant's scope.
    private static void Enter(Scope game, Action<Scope> inside)
    {
        var restaurants = game.Resolve<IRestaurantCollectionModifier>();
        restaurants[RestaurantId.Event].SetIsUnlocked(true);
        StartRoutes.WhenGameUpAgain(game, inside);
        restaurants.SwitchTo(RestaurantId.Event, SwitchReason.Switch);
    }

    private static void Earn(Scope game, double cash) => game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(cash);

    // The development time service's clock jumps to just past the event's end; the event's next tick sees it.
    private static void EndNow(Scope game)
    {
        var real = game.Resolve<TimeProvider>().GetUtcNow().UtcDateTime;
        var end = game.Resolve<IEventRestaurantCollectionProvider>().MetaProvider.EndAtUtc;
        game.Resolve<IDebugTimeService>().SetUtcOffset((end - real).TotalSeconds + 1);
    }
}
