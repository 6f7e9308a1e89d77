/*
 * Checks when the HUD hides and when the restaurants button's circle shows, using the booted game
 * and the helpers of HudTests. Festival runs, the shop and the festival panel hide the HUD's
 * Items, while an event season panel makes the whole view inactive. The circle test builds a
 * second HudController in a child scope: the Quiet wrappers hold restaurant and renovation news at
 * false, so that only the event and chain values set by the test can turn the circle on.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons.Views;
using Brasserio.Features.EventStates;
using Brasserio.Features.Hud;
using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Settings;
using Brasserio.Features.Shop;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;
using static Brasserio.Tests.Ui.Hud.HudTests;

namespace Brasserio.Tests.Ui.Hud;

[StartsEarly]
public class HudVisibilityTests
{
    [Theory]
    [InlineData(EventFestivalRunState.PreRunning, true)]
    [InlineData(EventFestivalRunState.Running, false)]
    [InlineData(EventFestivalRunState.GameOver, false)]
    [InlineData(EventFestivalRunState.EndedSuccess, true)]
    public void The_hud_gives_way_to_a_festival_run_being_played_or_lost(EventFestivalRunState state, bool shown)
    {
        using var boot = InGame();
        // The debug interface sets the run state directly, so the test need not play a festival
        // run to reach each state.
        var run = (IEventFestivalRunDebugModifier)GameScope(boot).Resolve<IEventFestivalRunModifier>();

        run.SetRunState(state);
        boot.Pump.Step();

        // Active is the flag on the Items node itself. ActiveInHierarchy on the settings button
        // then proves that hiding that one node reaches the buttons below it.
        Assert.Equal(shown, HudTests.Hud(boot).Items.Active);
        Assert.Equal(shown, HudTests.Hud(boot).SettingsButton.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(nameof(ShopPanelView))]
    [InlineData(nameof(EventFestivalPanelView))]
    public void The_hud_gives_way_to_the_shop_and_the_festival_panel_and_comes_back_when_they_close(string panel)
    {
        using var boot = InGame();
        var panels = GameScope(boot).Resolve<IPanelManagementService>();
        var open = GameScope(boot).Resolve<IOpenPanelService>();
        var hud = HudTests.Hud(boot);

        // The settings panel comes first as a counterexample: the HUD stays for it, so the later
        // hiding is due to the panel under test and not to panels in general.
        open.OpenPanel<SettingsPanelView>();
        boot.Pump.Step(30);
        Assert.True(hud.Items.Active, "another panel leaves the HUD");

        // The row carries a name because OpenPanel needs the type at compile time. Every name
        // other than the shop's opens the festival panel, so a new row needs its own branch here.
        if (panel == nameof(ShopPanelView)) open.OpenPanel<ShopPanelView>();
        else open.OpenPanel<EventFestivalPanelView>();
        boot.Pump.Step(30);
        Assert.False(hud.Items.Active);
        panels.CloseAllPanels();
        boot.Pump.Step(30);
        Assert.True(hud.Items.Active);
    }

    [Fact]
    public void An_event_season_panel_hides_the_whole_hud_until_it_closes()
    {
        using var boot = InGame();
        var panels = GameScope(boot).Resolve<IPanelManagementService>();
        var hud = HudTests.Hud(boot);

        GameScope(boot).Resolve<IOpenPanelService>().OpenPanel<EventSeasonPanelView>();
        boot.Pump.Step(30);
        // Here the view itself goes inactive, where the shop and festival tests look at Items.
        Assert.False(hud.IsActive);
        Assert.False(hud.SettingsButton.ActiveInHierarchy);

        panels.CloseAllPanels();
        boot.Pump.Step(30);
        Assert.True(hud.IsActive);
        Assert.True(hud.SettingsButton.ActiveInHierarchy);
    }

    /// <summary>
    /// The event rows show the circle only when the event is running and still locked. The last two
    /// rows keep the event out of it with PreAnnounced: open chains with no visit show the circle,
    /// and one visit hides it.
    /// </summary>
    [Theory]
    [InlineData(EventState.Running, false, false, false, true)]
    [InlineData(EventState.Running, true, false, false, false)]
    [InlineData(EventState.Announced, false, false, false, false)]
    [InlineData(EventState.Completed, false, false, false, false)]
    [InlineData(EventState.PreAnnounced, false, true, false, true)]
    [InlineData(EventState.PreAnnounced, false, true, true, false)]
    public void The_restaurants_circle_shows_a_running_locked_event_and_chains_never_visited(
        EventState eventState, bool eventUnlocked, bool chainsOpen, bool chainVisited, bool shown)
    {
        using var boot = InGame();
        var game = GameScope(boot);
        var events = new NewsOfEvents(game.Resolve<IEventRestaurantCollectionProvider>());
        var chains = new NewsOfChains(game.Resolve<IRestaurantChainCollectionProvider>());
        var seasons = new ChainSeasons();
        // Replaces five of the controller's sources and leaves the rest to the game's own scope,
        // including the HudView that the test reads through Hud(boot).
        using var hud = game.Container.BeginLifetimeScope(b =>
        {
            b.RegisterType<HudController>();
            b.RegisterInstance<IRestaurantCollectionModifier>(new QuietRestaurants(game.Resolve<IRestaurantCollectionModifier>()));
            b.RegisterInstance<IRestaurantTierUpgradeCollectionProvider>(new QuietRenovations(game.Resolve<IRestaurantTierUpgradeCollectionProvider>()));
            b.RegisterInstance<IEventRestaurantCollectionProvider>(events);
            b.RegisterInstance<IRestaurantChainCollectionProvider>(chains);
            b.RegisterInstance<IChainSeasonUnlockProvider>(seasons);
        });
        // The wrappers start out quiet: the event is PreAnnounced, the chains are closed and one
        // visit is counted. The circle therefore has to be hidden until the values below change.
        hud.Resolve<HudController>().Initialize();
        Assert.False(HudTests.Hud(boot).ShowRestaurantNotificationCircle);

        // This is the game's own event restaurant, not a copy made by the test, so its unlock
        // state really changes in the booted game.
        events.Restaurant.Value.SetIsUnlocked(eventUnlocked);
        events.Meta.EventStateValue.Value = eventState;
        seasons.Unlocked.Value = chainsOpen;
        // The controller gets a number of visited chains, so the row's flag becomes 0 for never
        // visited or 1 for visited.
        chains.Visits.Value = chainVisited ? 1 : 0;

        Assert.Equal(shown, HudTests.Hud(boot).ShowRestaurantNotificationCircle);
    }

    /// <summary>
    /// Passes everything to the game's collection except IsAnyUnlockAvailable, which stays false.
    /// Without that, a restaurant ready to unlock in the booted game could light the circle in rows
    /// that expect it dark.
    /// </summary>
    private sealed class QuietRestaurants(IRestaurantCollectionModifier inner) : IRestaurantCollectionModifier
    {
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId => inner.CurrentRestaurantId;
        public IRestaurantModifier this[RestaurantId id] => inner[id];
        public IReadOnlyList<IRestaurantModifier> Modifiers => inner.Modifiers;
        public IReadOnlyList<IRestaurantProvider> Providers => inner.Providers;
        public ReadOnlyReactiveProperty<bool> IsAnyUnlockAvailable { get; } = new ReactiveProperty<bool>(false);
        public void Unlock(RestaurantId id) => inner.Unlock(id);
        public void Reload(Features.RestaurantSwitch.SwitchReason reason) => inner.Reload(reason);
        public void SwitchTo(RestaurantId id, Features.RestaurantSwitch.SwitchReason reason) => inner.SwitchTo(id, reason);
    }

    /// <summary>
    /// Holds finished and available renovations at false for the same reason, and passes the rest
    /// through.
    /// </summary>
    private sealed class QuietRenovations(IRestaurantTierUpgradeCollectionProvider inner) : IRestaurantTierUpgradeCollectionProvider
    {
        public IRestaurantTierUpgradeModel this[RestaurantId id] => inner[id];
        public IRestaurantTierUpgradeModel Current => inner.Current;
        public ReadOnlyReactiveProperty<bool> IsAnyRestaurantRenovating => inner.IsAnyRestaurantRenovating;
        public ReadOnlyReactiveProperty<bool> HasAnyUpgradeComplete { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> HasAnyUpgradeAvailable { get; } = new ReactiveProperty<bool>(false);
        public bool TryGetShortestRemainingTimeSeconds(out double seconds) => inner.TryGetShortestRemainingTimeSeconds(out seconds);
    }

    private sealed class NewsOfEvents(IEventRestaurantCollectionProvider inner) : IEventRestaurantCollectionProvider
    {
        /// <summary>
        /// Takes the restaurant that is current when the wrapper is built. Later changes of the
        /// inner Current do not reach it.
        /// </summary>
        public readonly ReactiveProperty<IRestaurantModifier> Restaurant = new(inner.Current.CurrentValue);
        public readonly EventMeta Meta = new(inner.MetaProvider);
        public IEventRestaurantMetaProvider MetaProvider => Meta;
        /// <summary>
        /// Still the game's own modifier, so a state set through it does not change Meta. Tests set
        /// Meta.EventStateValue instead.
        /// </summary>
        public IEventRestaurantMetaModifier MetaModifier => inner.MetaModifier;
        public ReadOnlyReactiveProperty<IRestaurantModifier> Current => Restaurant;
    }

    private sealed class EventMeta(IEventRestaurantMetaProvider inner) : IEventRestaurantMetaProvider
    {
        public readonly ReactiveProperty<EventState> EventStateValue = new(EventState.PreAnnounced);
        public int Id => inner.Id;
        public EventRestaurantTheme Theme => inner.Theme;
        public EventRestaurantRewardVariant RewardVariant => inner.RewardVariant;
        public DateTime AnnounceAtUtc => inner.AnnounceAtUtc;
        public DateTime StartAtUtc => inner.StartAtUtc;
        public DateTime EndAtUtc => inner.EndAtUtc;
        public bool IsActive => inner.IsActive;
        public bool IsAnnounced => inner.IsAnnounced;
        /// <summary>
        /// Worked out from the same value as State, so the two agree whichever one the controller
        /// reads. The other flags and the times still come from the game's event.
        /// </summary>
        public bool IsRunning => EventStateValue.Value == EventState.Running;
        public bool IsCompleted => inner.IsCompleted;
        public bool IsVisibleToPlayer => inner.IsVisibleToPlayer;
        public ReadOnlyReactiveProperty<EventState> State => EventStateValue;
        public ReadOnlyReactiveProperty<double> StartsInSeconds => inner.StartsInSeconds;
        public ReadOnlyReactiveProperty<double> EndsInSeconds => inner.EndsInSeconds;
    }

    private sealed class NewsOfChains(IRestaurantChainCollectionProvider inner) : IRestaurantChainCollectionProvider
    {
        /// <summary>
        /// Starts at 1 so that the chains count as visited, and give no news, until the test sets
        /// 0.
        /// </summary>
        public readonly ReactiveProperty<int> Visits = new(1);
        public IRestaurantChainProvider this[RestaurantChain chain] => inner[chain];
        public ReadOnlyReactiveProperty<int> VisitedCount => Visits;
    }

    private sealed class ChainSeasons : IChainSeasonUnlockProvider
    {
        public readonly ReactiveProperty<bool> Unlocked = new(false);
        public ReadOnlyReactiveProperty<bool> IsUnlocked => Unlocked;
    }
}
