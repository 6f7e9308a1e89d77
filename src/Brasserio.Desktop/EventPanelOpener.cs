using Autofac;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.Panels;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Desktop;

/// <summary>
/// The event targets of --open, on the clock <see cref="EventPanelClock"/> moved: the event feature is opened for the
/// player (asked to rate, no star needed), the server's event arrives with the login, and each target then shows its
/// screen as play would reach it.
/// </summary>
public static class EventPanelOpener
{
    // Below the first milestone's 500, so the end is not held up by a milestone's pop-up.
    private const double CashBeforeTheEnd = 420;

    public static void Open(GameApplication game, StartPanel panel)
    {
        var scope = GameScope(game);
        scope.Resolve<IRateUsPersistence>().HasSeenRateUsPanel.Value = true;
        scope.Resolve<IEventRestaurantFeatureUnlockModifier>().SetMinimumStarCount(0);
        // Stored too, so the event restaurant's own scope starts with the feature open.
        scope.Resolve<IEventRestaurantCollectionPersistence>().IsUnlocked.Value = true;
        if (game.ProjectScope.Resolve<BackendEndpoint>().Description == "none")
        {
            game.ProjectScope.Resolve<IEngineLog>().Error("[EventRestaurants] Without a backend no event comes: --open " + panel + " needs one.");
            return;
        }
        var events = scope.Resolve<IEventRestaurantCollectionProvider>();
        if (events.MetaProvider.Id != -1) Show(game, panel);
        else game.Scenes.ScopeOf(SceneIndex.GameRoot)!.Resolve<IEventRestaurantSwapEventBus>().OnEvent.Take(1).Subscribe(_ => Show(game, panel));
    }

    private static Scope GameScope(GameApplication game) => game.Scenes.ScopeOf(SceneIndex.Game)!;

    private static void Show(GameApplication game, StartPanel panel)
    {
        var scope = GameScope(game);
        var panels = scope.Resolve<IOpenPanelService>();
        switch (panel)
        {
            case StartPanel.Event:
                panels.OpenPanel<EventOverviewPanelView>();
                break;
            case StartPanel.ShopEvent:
                // The event's packs are on sale in the shop while it runs.
                LargeShopSectionOpener.OpenAtEventPacks(game);
                break;
            case StartPanel.EventInfo:
                panels.OpenPanel<EventOverviewPanelView>();
                panels.OpenPanel<EventOverviewInfoPanelView>();
                break;
            case StartPanel.EventMilestone:
                Enter(game, inside => Earn(inside, inside.Resolve<IEventMilestonesCollectionProvider>().GetAll()[0].RequiredAmount));
                break;
            case StartPanel.EventEnd:
                Enter(game, inside =>
                {
                    Earn(inside, CashBeforeTheEnd);
                    EndNow(game, inside);
                });
                break;
        }
    }

    // As the overview's "Go" takes the player in; the action runs in the event restaurant's scope.
    private static void Enter(GameApplication game, Action<Scope> inside)
    {
        var restaurants = GameScope(game).Resolve<IRestaurantCollectionModifier>();
        restaurants[RestaurantId.Event].SetIsUnlocked(true);
        restaurants.SwitchTo(RestaurantId.Event, SwitchReason.Switch);
        GameStart.WhenUp(game, () => inside(GameScope(game)));
    }

    private static void Earn(Scope scope, double cash) => scope.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(cash);

    // The development time service's clock jumps to just past the event's end; the event's next tick sees it.
    private static void EndNow(GameApplication game, Scope scope)
    {
        var real = game.ProjectScope.Resolve<TimeProvider>().GetUtcNow().UtcDateTime;
        var end = scope.Resolve<IEventRestaurantCollectionProvider>().MetaProvider.EndAtUtc;
        scope.Resolve<IDebugTimeService>().SetUtcOffset((end - real).TotalSeconds + 1);
    }
}
