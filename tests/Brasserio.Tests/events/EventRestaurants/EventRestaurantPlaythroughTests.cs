using Brasserio.Desktop;
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem;
using Brasserio.Services.Backend;
using Brasserio.Services.Localization;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Events.EventRestaurants;

/// <summary>
/// One event restaurant played through over the real server, headless, on the virtual clock: announced on a Sunday
/// while a season runs, entered from its front page on Monday, its milestones earned and claimed, its end on the next
/// Sunday, and a restart after it.
/// </summary>
[StartsEarly]
public sealed class EventRestaurantPlaythroughTests : IClassFixture<TestServer>, IDisposable
{
    // Event 200000 is announced on Sunday 4 January and runs the week after; season 100000 runs from 30 December.
    private static readonly DateTimeOffset SundayNoon = new(2026, 1, 4, 12, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset MondayStart = new(2026, 1, 5, 0, 1, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset AfterTheEnd = new(2026, 1, 11, 0, 0, 1, TimeSpan.Zero);

    private readonly TestServer _server;
    private readonly EventRestaurantGame _game = new();

    public EventRestaurantPlaythroughTests(TestServer server)
    {
        _server = server;
        server.Faults.Clear();
        server.ServerClock.SetUtcNow(SundayNoon);
    }

    public void Dispose() => _game.Dispose();

    private EventHudWidgetView Widget => _game.Game.Resolve<EventHudWidget>().View;
    private IEventRestaurantMetaProvider Meta => _game.Game.Resolve<IEventRestaurantCollectionProvider>().MetaProvider;
    private double SeasonPoints => _game.Game.Resolve<IEventSeasonCollectionModel>().MetaModel.Points.CurrentValue;

    [Fact]
    public async Task An_event_is_announced_entered_played_for_its_milestones_and_ended_back_in_the_diner()
    {
        _game.StartWith(data => data.RateUsSavegame.HasSeenRateUsPanel = true,
            new GameBootOptions { BackendServer = new RemoteBackendServer(_server.BaseAddress), SaveClock = TimeProvider.System }, SundayNoon);
        await GameAgainstServer.RunUntil(_game.Boot,
            () => Meta.Id == 200000 && _game.Game.Resolve<IEventSeasonCollectionModel>().MetaModel.Id == 100000, "the server's event and season");

        // Sunday: announced, the widget counts down to the start and opens nothing.
        _game.Boot.Pump.RunSeconds(1.1);
        Assert.True(Widget.IsShown);
        Assert.Equal(LocalizationService.Starts(Meta.StartsInSeconds.CurrentValue, false), Widget.TimerText);
        var countdown = Widget.TimerText;
        Leap(_game.Boot.Clock.GetUtcNow().AddHours(1));
        Assert.NotEqual(countdown, Widget.TimerText);
        Assert.Equal(LocalizationService.Starts(Meta.StartsInSeconds.CurrentValue, false), Widget.TimerText);
        Assert.False(Widget.OpenButton.Interactable);

        // Monday: the widget calls the player in; its front page's "Go" enters restaurant 1000.
        Leap(MondayStart);
        Assert.Equal((true, LocalizationService.GoToEvent()), (Widget.ShowNotificationDot, Widget.TimerText));
        // The running season's start pop-up comes first.
        CloseOpenPanels();
        HudTests.Tap(_game.Boot, Widget.OpenButton);
        _game.Boot.RunUntil(() => _game.Panels.IsPanelOpen(typeof(EventOverviewPanelView)), maxFrames: 30);
        // A panel a tap opened takes taps once it has stood a moment.
        _game.Boot.Pump.RunSeconds(0.5);
        HudTests.Tap(_game.Boot, _game.Game.Resolve<EventOverviewPanelView>().GoButtonNode);
        _game.Boot.RunThroughReload();
        Assert.Equal(RestaurantId.Event, _game.Game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
        Assert.False(Widget.ShowNotificationDot);

        // Cash earned inside completes the first two milestones; each pop-up claims as it closes, with the season's points.
        var points = SeasonPoints;
        _game.Earn(1600);
        var popUp = _game.Game.Resolve<EventMilestonePopUpView>();
        _game.Boot.RunUntil(() => popUp.Visible, maxFrames: 60);
        HudTests.Tap(_game.Boot, (Brasserio.Engine.Ui.UiNode)popUp.ClaimButton);
        _game.Boot.RunUntil(() => _game.Milestones.GetAll()[0].IsClaimed.CurrentValue, maxFrames: 120);
        _game.Boot.RunUntil(() => popUp.Visible, maxFrames: 120);
        // The next pop-up opens where the last was claimed: it takes a tap once it has stood a moment.
        _game.Boot.Pump.RunSeconds(0.5);
        HudTests.Tap(_game.Boot, (Brasserio.Engine.Ui.UiNode)popUp.ClaimButton);
        _game.Boot.RunUntil(() => _game.Milestones.GetAll()[1].IsClaimed.CurrentValue, maxFrames: 120);
        Assert.Equal([true, true, false], _game.Milestones.GetAll().Take(3).Select(m => m.IsClaimed.CurrentValue));
        Assert.Equal(points + 10 + 20, SeasonPoints);
        // The card comes with its full-screen reward, which the player closes.
        CloseOpenPanels();

        // The next Sunday: the end pop-up tells the event's cash and leads back to the Diner.
        Leap(AfterTheEnd);
        var end = _game.Game.Resolve<EventEndPopupView>();
        _game.Boot.RunUntil(() => end.Visible, maxFrames: 120);
        var cash = _game.Game.Resolve<ILastEventRestaurantProvider>().CashGained.CurrentValue;
        Assert.True(cash >= 1600);
        Assert.Contains(LocalizationService.CashAmountPositive(cash, true), end.DescriptionText);
        _game.Boot.Pump.RunSeconds(3.6);
        HudTests.Tap(_game.Boot, end.CloseButtonNode);
        _game.Boot.RunThroughReload();
        Assert.Equal(RestaurantId.Diner, _game.Game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);

        var stored = _game.Savegame.Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Single(e => e.EventRestaurantMetaSavegame.Id == 200000);
        Assert.True(stored.EventRestaurantMetaSavegame.HasSeenEventEndedPopup);
        _game.Boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Features.SavegameSystem.Saving.ISavegameScheduler>().SaveAll();

        _game.Restart(AfterTheEnd.AddMinutes(5));
        _game.Boot.Pump.Step(30);
        Assert.False(_game.Panels.IsPanelOpen(typeof(EventEndPopupView)));
        Assert.False(Widget.IsShown);
    }

    private void CloseOpenPanels()
    {
        for (var i = 0; i < 10 && _game.Panels.IsAnyPanelOpen.CurrentValue; i++)
        {
            _game.Boot.Game.OnBackPressed();
            _game.Boot.Pump.RunSeconds(0.5);
        }
        Assert.False(_game.Panels.IsAnyPanelOpen.CurrentValue);
    }

    // As a machine that slept until then: no timer replays the days between, the next second's tick sees the new day.
    private void Leap(DateTimeOffset to)
    {
        _game.Boot.Clock.Leap(to - _game.Boot.Clock.GetUtcNow());
        _game.Boot.Pump.RunSeconds(1.1);
    }
}
