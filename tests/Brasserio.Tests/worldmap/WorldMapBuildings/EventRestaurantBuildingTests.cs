/*
 * Checks how the event restaurant's building on the world map follows the state of the event. The
 * constructor binds a real view to its controller, with `Meta` supplying state and countdowns and
 * recorders catching opened panels, map focus and banners. A test changes the reactive values and
 * reads the view straight away, since no frames are involved. A tap goes directly to the open
 * button's handler, and the recorders show what it led to.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars.Views;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldMap;
using Brasserio.Features.WorldMapBuildings;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.WorldMap.WorldMapBuildings;

public sealed class EventRestaurantBuildingTests
{
    /// <summary>
    /// Drives the controller: tests write to its state and its two countdowns after the view is
    /// bound.
    /// </summary>
    private readonly Meta _meta = new();
    private readonly RecordingOpenPanels _panels = new();
    private readonly RecordingWorldMap _map = new();
    private readonly RecordingBanner _banner = new();
    private readonly EventRestaurantWorldMapBuildingView _view = new(new FlatCamera(), new MapBuilding
        { Location = MapLocation.Restaurant, Restaurant = RestaurantId.Event, Footprint = new WorldRect(0, 0, 200, 140), Anchor = Vector2.Zero }, 5);

    public EventRestaurantBuildingTests()
    {
        // Set before the view is bound, so that the texts the controller writes and those the
        // tests expect come from the same language.
        EnglishOnlyLanguage.UseForThisTest();
        new EventRestaurantWorldMapBuildingController(new Current(), _meta, new FakeStars(), _panels, _map, _banner, WorldMapBuildingConfig.Default, StarsConfig.Default)
            .SetView(_view);
    }

    // The event's state: the padlock, the banner (its name or coming soon), the countdown shown and counting to what, and what a tap does.
    [Theory]
    [InlineData(EventState.PreAnnounced, true, false, false, null, false)]
    [InlineData(EventState.Announced, true, true, true, 3600d, false)]
    [InlineData(EventState.Running, false, true, true, 7200d, true)]
    [InlineData(EventState.Completed, true, false, false, null, false)]
    public void The_building_follows_the_events_state(EventState state, bool locked, bool named, bool timer, double? counts, bool opens)
    {
        // The countdowns differ on purpose: the timer text then tells whether the building counts
        // to the start (3600, while announced) or to the end (7200, while running). They are set
        // before the state, so they are in place when it changes.
        _meta.StartsIn.Value = 3600;
        _meta.EndsIn.Value = 7200;
        _meta.Value.Value = state;

        Assert.Equal((locked, !locked, named ? LocalizationService.EventRestaurantName(_meta.Theme) : LocalizationService.ComingSoon(), timer, state == EventState.Running),
            (_view.ShowLock, _view.ShowGlow, _view.BannerText, _view.ShowTimer, _view.ShowStars));
        // Rows without a timer carry null and skip the text.
        if (counts is { } seconds) Assert.Equal(LocalizationService.DurationAdaptive(seconds, true), _view.TimerText);
        Tap(_view);
        // Only a running event opens its overview and moves the map's focus to the event. In the
        // other three states the tap gives the coming-soon banner and the focus keeps its default.
        Assert.Equal(opens ? new[] { typeof(EventOverviewPanelView) } : [], _panels.Opened);
        Assert.Equal(opens ? [] : new[] { LocalizationService.ComingSoon() }, _banner.Shown);
        Assert.Equal(opens ? RestaurantId.Event : RestaurantIdExtensions.Default, _map.Focus.CurrentValue);
    }

    [Fact]
    public void A_new_countdown_replaces_the_old_one()
    {
        // Passing through Announced first attaches the building to `StartsIn`, and Running must
        // then let go of it in favour of `EndsIn`.
        _meta.EndsIn.Value = 60;
        _meta.Value.Value = EventState.Announced;
        _meta.Value.Value = EventState.Running;

        // Changed last, so a subscription left over from Announced would overwrite the 60 with a
        // 5.
        _meta.StartsIn.Value = 5;

        Assert.Equal(LocalizationService.DurationAdaptive(60, true), _view.TimerText);
    }

    /// <summary>
    /// Calls the button's pointer handler through its interface. No hit test takes place, so the
    /// default positions do not matter.
    /// </summary>
    private static void Tap(WorldMapBuildingView view) => ((IPointerHandler)view.OpenButton).OnPointerClick(new PointerEvent(default, default, default));

    private sealed class Current : IRestaurantCollectionProvider
    {
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(RestaurantId.Diner);
    }

    /// <summary>
    /// Collection and meta provider in one object, with `MetaProvider` returning itself. The flags
    /// and `State` all derive from `Value`, so one write keeps them consistent.
    /// </summary>
    private sealed class Meta : IEventRestaurantCollectionProvider, IEventRestaurantMetaProvider
    {
        public ReactiveProperty<EventState> Value { get; } = new(EventState.PreAnnounced);
        public ReactiveProperty<double> StartsIn { get; } = new(0);
        public ReactiveProperty<double> EndsIn { get; } = new(0);

        public IEventRestaurantMetaProvider MetaProvider => this;
        /// <summary>
        /// Throws, as does `Current` below, so a controller that began to use either would fail the
        /// test loudly.
        /// </summary>
        public IEventRestaurantMetaModifier MetaModifier => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<IRestaurantModifier> Current => throw new NotSupportedException();
        public int Id => 7;
        public EventRestaurantTheme Theme => default;
        public EventRestaurantRewardVariant RewardVariant => default;
        public DateTime AnnounceAtUtc => DateTime.MaxValue;
        public DateTime StartAtUtc => DateTime.MaxValue;
        public DateTime EndAtUtc => DateTime.MaxValue;
        public bool IsAnnounced => Value.Value == EventState.Announced;
        public bool IsRunning => Value.Value == EventState.Running;
        public bool IsActive => IsAnnounced || IsRunning;
        public bool IsCompleted => Value.Value == EventState.Completed;
        /// <summary>
        /// A completed event still counts as visible; only one not yet announced is hidden.
        /// </summary>
        public bool IsVisibleToPlayer => Value.Value != EventState.PreAnnounced;
        public ReadOnlyReactiveProperty<EventState> State => Value;
        public ReadOnlyReactiveProperty<double> StartsInSeconds => StartsIn;
        public ReadOnlyReactiveProperty<double> EndsInSeconds => EndsIn;
    }
}
