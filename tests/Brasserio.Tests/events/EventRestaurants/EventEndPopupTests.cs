/*
 * Plays the whole game and checks when the pop-up for an event's end opens, what it says and when
 * it can be closed. Outside, the game starts in the Diner and the stored record decides; inside,
 * EnterEvent first takes the player into the event restaurant, and the clock then runs past the
 * end. Ended builds the record, PopUpOpen asks the panel system, and PopUp resolves the view for
 * its text and button. The tests pump the frames and seconds themselves, so the length of each
 * wait is part of what is checked.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.Languages;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Tests.Ui.Hud;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventRestaurants;

/// <summary>The end of an event: told once, inside or after it, and never for an event that earned nothing seen from outside.</summary>
[StartsEarly(3)]
public sealed class EventEndPopupTests : IDisposable
{
    private readonly EventRestaurantGame _game = new();

    public void Dispose() => _game.Dispose();

    private EventEndPopupView PopUp => _game.Game.Resolve<EventEndPopupView>();
    private bool PopUpOpen => _game.Panels.IsPanelOpen(typeof(EventEndPopupView));

    /// <summary>
    /// The event began an hour before the boot. The default end of -60 puts it over by a minute; a
    /// positive endSeconds leaves it running when the game starts.
    /// </summary>
    private EventRestaurantSavegame Ended(int id, double cash, bool seen = false, int endSeconds = -60)
    {
        var record = _game.Event(id, -7200, -3600, endSeconds);
        record.RestaurantSavegame.StatisticsSavegame.CumulativeCashGainedAmount = cash;
        record.EventRestaurantMetaSavegame.HasSeenEventEndedPopup = seen;
        return record;
    }

    // An event that ended while the game was closed, seen from the Diner at the next start.
    [Theory]
    [InlineData(250d, false, true)]
    [InlineData(0d, false, false)]
    [InlineData(250d, true, false)]
    public void Outside_an_ended_event_shows_its_end_once_and_only_when_it_earned_cash(double cash, bool seen, bool shows)
    {
        _game.Start(Ended(41, cash, seen));
        _game.Boot.Pump.Step(10);

        Assert.Equal(shows, PopUpOpen);
        // The event without cash is marked as seen too, though nothing opened. In the third row
        // the flag was set beforehand and only has to stay.
        Assert.True(_game.Savegame.Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames[0].EventRestaurantMetaSavegame.HasSeenEventEndedPopup);
        if (shows) Assert.Contains("250", PopUp.DescriptionText);
    }

    /// <summary>
    /// Event 41 earned 250 but is not the last record, so it opens nothing and its flag stays
    /// false. Event 42 earned nothing, so it is marked as seen without a pop-up.
    /// </summary>
    [Fact]
    public void Of_two_events_ending_together_only_the_one_stored_last_counts()
    {
        _game.Start(Ended(41, 250), Ended(42, 0));
        _game.Boot.Pump.Step(10);

        var stored = _game.Savegame.Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames;
        Assert.False(PopUpOpen);
        Assert.Equal([false, true], stored.Select(e => e.EventRestaurantMetaSavegame.HasSeenEventEndedPopup));
    }

    [Fact]
    public void Outside_the_end_waits_for_the_open_panel_to_close_then_four_frames()
    {
        _game.Start(Ended(41, 250, endSeconds: 20));
        var panels = _game.Game.Resolve<IOpenPanelService>();
        panels.OpenPanel<LanguagesPanelView>();
        _game.Boot.Pump.RunSeconds(21);
        Assert.False(PopUpOpen);

        _game.Panels.ClosePanel(_game.Game.Resolve<LanguagesPanelView>(), instantly: true);
        // Three frames are too few and five are enough, which brackets the wait of four.
        _game.Boot.Pump.Step(3);
        Assert.False(PopUpOpen);
        _game.Boot.Pump.Step(2);

        Assert.True(PopUpOpen);
    }

    [Fact]
    public void Inside_the_end_closes_the_panels_waits_before_letting_the_player_on_and_leaves_for_the_diner()
    {
        _game.Start(_game.Event(41, -7200, -3600, 30));
        _game.EnterEvent();
        _game.Earn(1234);
        _game.Game.Resolve<IOpenPanelService>().OpenPanel<LanguagesPanelView>();
        _game.Boot.RunUntil(() => PopUpOpen, maxFrames: 60 * 35);
        Assert.False(_game.Panels.IsPanelOpen(typeof(LanguagesPanelView)));
        Assert.Contains(Services.Localization.LocalizationService.CashAmountPositive(_game.Game.Resolve<ILastEventRestaurantProvider>().CashGained.CurrentValue, true), PopUp.DescriptionText);
        Assert.True(_game.Game.Resolve<ILastEventRestaurantProvider>().CashGained.CurrentValue >= 1234);

        // The button and the back key do nothing for 3.5 s.
        _game.Boot.Pump.RunSeconds(3.2);
        // The tap comes about 3.2 s after the opening and the back key two frames later, both
        // inside the lock. The next 0.3 s lead to about 3.53 s, where a press merely put off would
        // show. After another 0.1 s the same tap has to work.
        HudTests.Tap(_game.Boot, PopUp.CloseButtonNode);
        _game.Boot.Pump.Step(2);
        Assert.True(PopUpOpen, "tap");
        _game.Boot.Game.OnBackPressed();
        _game.Boot.Pump.RunSeconds(0.3);
        Assert.True(PopUpOpen, "back");
        _game.Boot.Pump.RunSeconds(0.1);
        HudTests.Tap(_game.Boot, PopUp.CloseButtonNode);
        _game.Boot.RunThroughReload();

        Assert.Equal(RestaurantId.Diner, _game.Game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
        Assert.False(PopUpOpen);
    }

    [Fact]
    public void Inside_the_end_waits_for_the_chest_being_bought_and_comes_once_its_panel_closes()
    {
        _game.Start(_game.Event(41, -7200, -3600, 30));
        _game.EnterEvent();
        // Below the first milestone, whose pop-up would come first.
        _game.Earn(250);
        _game.Game.Resolve<IOpenPanelService>().OpenPanel<Features.ChestShop.ChestShopSelectionPanelView>();
        // Five seconds past the end, so only the open chest panel can still be holding the pop-up
        // back.
        _game.Boot.Pump.RunSeconds(35);
        Assert.False(PopUpOpen);
        Assert.True(_game.Panels.IsPanelOpen(typeof(Features.ChestShop.ChestShopSelectionPanelView)));

        _game.Panels.ClosePanel(_game.Game.Resolve<Features.ChestShop.ChestShopSelectionPanelView>());

        _game.Boot.RunUntil(() => PopUpOpen, maxFrames: 120);
    }

    /// <summary>
    /// The counterpart of the outside row with 0 cash, which stays silent: inside, the end is told
    /// whatever was earned.
    /// </summary>
    [Fact]
    public void Inside_an_event_that_earned_nothing_still_tells_its_end()
    {
        _game.Start(_game.Event(41, -7200, -3600, 30));
        _game.EnterEvent();

        _game.Boot.RunUntil(() => PopUpOpen, maxFrames: 60 * 35);
    }
}
