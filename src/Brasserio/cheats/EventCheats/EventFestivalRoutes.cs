/*
 * Registers start routes that bring up the festival's panels, the shop's offers and the HUD with
 * offers. They all end in WhenRunning, which unlocks the feature, plants a festival whose start
 * already lies in the past, and waits for its state to become Running before it calls the route's
 * own action. WithOffers unlocks the event restaurant feature first, and Win plays a run forward
 * for the routes that need prizes. The class keeps no state; everything is resolved from the
 * game's scope.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.StartRoutes;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventCheats;

/// <summary>
/// The festival's screens without waiting for the backend: the feature opened for the player and a festival planted as
/// the cheat panel plants one; once its state runs, each screen as play reaches it.
/// </summary>
public static class EventFestivalRoutes
{
    /// <summary>
    /// An upper bound: Win stops earlier once the run allows no further pick.
    /// </summary>
    private const int PrizesBeforeTheReward = 3;
    /// <summary>
    /// Counted from the festival's start and not from now, so one that started an hour ago has 47
    /// hours left.
    /// </summary>
    private static readonly TimeSpan Runs = TimeSpan.FromDays(2);

    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("festival", "A festival running since a minute: its stall, as the HUD's widget opens it, with the start panel over it (development builds).",
            game => WhenRunning(game, TimeSpan.FromMinutes(1), static g => g.Resolve<IOpenPanelService>().OpenPanel<EventFestivalPanelView>()));
        bind.StartRoute("festival-quit", "The same festival's quit panel over a run that has won its first prize (development builds).",
            game => WhenRunning(game, TimeSpan.FromMinutes(1), static g =>
            {
                // The prize is won before the panels open, so the quit panel finds a run that has
                // something to lose.
                Win(g.Resolve<IEventFestivalRunModifier>(), 1);
                var panels = g.Resolve<IOpenPanelService>();
                panels.OpenPanel<EventFestivalPanelView>();
                // Opened second, so that it comes over the festival panel.
                panels.OpenPanel<EventFestivalQuitPanelView>();
            }));
        bind.StartRoute("festival-reward", "The same festival's reward panel paying a run won after a few prizes (development builds).",
            game => WhenRunning(game, TimeSpan.FromMinutes(1), static g =>
            {
                var run = g.Resolve<IEventFestivalRunModifier>();
                Win(run, PrizesBeforeTheReward);
                // No panel is opened here: leaving a run that holds prizes is the step the route
                // relies on to bring up the reward.
                run.Leave();
            }));
        // The event restaurants reached bring the weekly offers; the festival brings its packs.
        bind.StartRoute("shop-offers", "The shop at its offers: the weekly offers reached and a festival running since an hour (development builds).",
            game => WithOffers(game, static g => g.Resolve<IShopModifier>().OpenAt(ShopSection.EventFestivalOffers, ShopEnteredFrom.EventFestivalHudGemButton)));
        bind.StartRoute("hud-offers", "The HUD with the same offers on sale, so their bubbles show (development builds).", game => WithOffers(game, static _ => { }));
    }

    private static void WithOffers(Scope game, Action<Scope> show)
    {
        // Only the event restaurant's feature is unlocked here; WhenRunning does the same for the
        // festival.
        game.Resolve<IDebugEventRestaurantFeatureUnlockModifier>().UnlockNow();
        WhenRunning(game, TimeSpan.FromHours(1), show);
    }

    /// <summary>
    /// Returns before the screen is shown: show runs later, from the state subscription. Take(1)
    /// limits it to the first Running, so later state changes do not open the screen again, and the
    /// scope's disposer drops a wait that is still pending.
    /// </summary>
    private static void WhenRunning(Scope game, TimeSpan sinceStart, Action<Scope> show)
    {
        var festivals = game.Resolve<IEventFestivalCollectionProvider>();
        // Read once, so the three times agree. At 12:00 with one minute since the start, the
        // festival started at 11:59, was announced at 11:59 the day before and ends at 11:59 in
        // two days.
        var now = game.Resolve<ITimeService>().UtcNow;
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.EventFestival].SetIsUnlocked(true);
        // Festivals planted earlier are cleared before the new one is stored; in the reverse order
        // the new one would be cleared as well.
        game.Resolve<IDebugEventFestivalCollectionPersistence>().ClearCheated();
        game.Resolve<IDebugEventFestivalCollectionModel>().SetEventFestival(new EventFestivalDto
        {
            Id = LiveEventCheats.NextPlantedId(festivals.MetaModifier.Id), MinVersion = LiveEventCheats.ClientVersion(game.Resolve<IClientVersionService>()),
            AnnounceAtUtc = now - sinceStart - TimeSpan.FromDays(1), StartAtUtc = now - sinceStart, EndAtUtc = now - sinceStart + Runs,
        });
        // The festival's state ticks once a second after it is stored.
        festivals.MetaModifier.State.Where(static state => state == EventState.Running).Take(1)
            .Subscribe((game, show), static (_, s) => s.show(s.game)).AddTo(game.Resolve<IDisposer>());
    }

    // Started and climbed by picks: a prize of each level's boxes.
    private static void Win(IEventFestivalRunModifier run, int prizes)
    {
        // A run that is past PreRunning is not started again; the picks carry on from where it
        // stands.
        if (run.State.CurrentValue == EventFestivalRunState.PreRunning) run.TryStart();
        for (var i = 0; i < prizes && run.CanPick; i++)
        {
            // Takes the lowest index that is neither the left-out box nor a game over, so the
            // climb does not lose the run. It expects at least one such box while CanPick holds.
            var box = Enumerable.Range(0, run.Boxes.Count).First(b => b != run.LeftOutBox && !run.Boxes[b].IsGameOver);
            run.Pick(box);
            // Follows each pick before the loop asks CanPick again, standing in for the panel that
            // would otherwise play the pick.
            run.PickPlayed();
        }
    }
}
