/*
 * Starts the game with event records at chosen distances from the boot and compares the HUD widget
 * with them: shown or not, tappable or not, dot or not, and the text on it. The table covers the
 * states at rest, the second test carries one widget across the event's start, and the last
 * restarts the game with the clock set back. Expected texts come from the localization service,
 * fed with the same countdown values the game holds, so the checks do not depend on wording.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Panels;
using Brasserio.Services.Localization;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Events.EventRestaurants;

/// <summary>The HUD's event widget by the event's state and whether the player has been inside yet.</summary>
public sealed class EventHudWidgetTests : IDisposable
{
    private readonly EventRestaurantGame _game = new();

    public void Dispose() => _game.Dispose();

    private EventHudWidgetView Widget => _game.Game.Resolve<EventHudWidget>().View;

    // The event's announcement, start and end in seconds from the boot; whether it was entered before.
    [Theory]
    [InlineData(-7200, 3600, 86400, false, true, false, false)]
    [InlineData(-7200, -3600, 86400, false, true, true, true)]
    [InlineData(-7200, -3600, 86400, true, true, true, false)]
    [InlineData(-7200, -3600, -60, false, false, false, false)]
    [InlineData(3600, 7200, 86400, false, false, false, false)]
    public void The_widget_shows_while_announced_or_running_opens_only_a_running_event_and_calls_the_player_in_until_the_first_entry(
        int announce, int start, int end, bool entered, bool shown, bool tappable, bool dot)
    {
        var record = _game.Event(41, announce, start, end);
        // An unlocked event restaurant is how the record says that the player has been inside; it
        // alone separates the second row, with its dot, from the third.
        record.RestaurantSavegame.IsUnlocked = entered;
        _game.Start(record);
        _game.Boot.Pump.Step(2);

        Assert.Equal((shown, tappable, dot), (Widget.IsShown, Widget.OpenButton.Interactable, Widget.ShowNotificationDot));
        // A hidden widget has no text worth checking, so those rows end here.
        if (!shown) return;
        var meta = _game.Game.Resolve<IEventRestaurantCollectionProvider>().MetaProvider;
        // The call to go wins over a countdown. Without the dot, a start still ahead counts down
        // to it (first row), and a running event counts down to its end (third row).
        var expected = dot ? LocalizationService.GoToEvent()
            : start > 0 ? LocalizationService.Starts(meta.StartsInSeconds.CurrentValue, false) : LocalizationService.Ends(meta.EndsInSeconds.CurrentValue, false);
        Assert.Equal(expected, Widget.TimerText);
        Assert.Equal(LocalizationService.EventRestaurantName(EventRestaurantTheme.Default), Widget.TitleText);
    }

    [Fact]
    public void The_countdown_runs_and_the_announced_widget_turns_into_the_call_to_go_at_the_start()
    {
        _game.Start(_game.Event(41, -7200, 150, 86400));
        var first = Widget.TimerText;
        _game.Boot.Pump.RunSeconds(60);
        Assert.NotEqual(first, Widget.TimerText);
        // About 90 s before the start the tap must open nothing.
        HudTests.Tap(_game.Boot, Widget.OpenButton);
        _game.Boot.Pump.Step(2);
        Assert.False(_game.Panels.IsPanelOpen(typeof(EventOverviewPanelView)));

        // With the 60 s above this makes about 155 s, just past the start at 150.
        _game.Boot.Pump.RunSeconds(95);

        Assert.Equal((true, LocalizationService.GoToEvent()), (Widget.ShowNotificationDot, Widget.TimerText));
        HudTests.Tap(_game.Boot, Widget.OpenButton);
        _game.Boot.Pump.Step(2);
        Assert.True(_game.Panels.IsPanelOpen(typeof(EventOverviewPanelView)));
    }

    [Fact]
    public void A_past_event_pruned_to_its_dates_stays_past_when_the_clock_is_set_back_into_its_week()
    {
        const int Week = 7 * 86400;
        // Two weeks ago and last week, both over and seen: the older one keeps only its dates at the load.
        var older = _game.Event(40, -2 * Week - 3600, -2 * Week, -Week - 3600);
        var last = _game.Event(41, -Week - 3600, -Week, -3600);
        older.EventRestaurantMetaSavegame.HasSeenEventEndedPopup = true;
        last.EventRestaurantMetaSavegame.HasSeenEventEndedPopup = true;
        _game.Start(older, last);
        // Writes the pruned record out, so that the restart below loads it in that form.
        _game.Game.Resolve<Features.SavegameSystem.Saving.ISavegameScheduler>().SaveAll();
        _game.Boot.Pump.Step(2);

        // The computer's clock put back into the older event's week.
        _game.Restart(EventRestaurantGame.Now.AddSeconds(-2 * Week + 3600));
        _game.Boot.Pump.Step(2);

        // The clock now stands an hour after event 40's start, and event 41 is not even announced.
        // By dates alone 40 would be running, yet it must not be chosen again.
        Assert.NotEqual(40, _game.Game.Resolve<IEventRestaurantCollectionProvider>().MetaProvider.Id);
        Assert.False(Widget.IsShown);
        Assert.DoesNotContain(_game.Boot.EngineLog.Snapshot(), line => line.Contains("Could not find game item bundle"));
    }
}
