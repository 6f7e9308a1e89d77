/*
 * Drives the stall of a booted game into one situation per test and then asks whether Escape works
 * there. The situations are a won run, a run left through the quit panel, a dialog over the stall,
 * a switch of restaurant and another panel in the stall's place. Panels open and close over
 * several frames, so each tap or press is followed by RunUntil before the outcome is checked.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.Restaurants;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>
/// The back button is off while the stall of a run in play is the top panel, answers a dialog over it as its cancel, and
/// works again however the run or the stall ends.
/// </summary>
public sealed class EventFestivalBackButtonTests : IDisposable
{
    private readonly FestivalStall _stall = new();

    public void Dispose() => _stall.Dispose();

    [Fact]
    public void Escape_is_off_on_the_stall_of_a_run_and_works_again_after_a_win()
    {
        _stall.StartRun();
        Assert.False(_stall.EscapeWorks());
        _stall.Pick(bananaPeel: false);

        // Jumps to the last level instead of picking up to it. The top prize button is enabled
        // later, so the test waits for that before tapping.
        _stall.Game.Resolve<IEventFestivalRunDebugModifier>().SetLevel(FestivalRunFixture.Levels.MaxLevel);
        _stall.Boot.RunUntil(() => _stall.View.IsTopPrizeContinueButtonEnabled, 1200);
        FestivalStall.Tap(_stall.View.TopPrizeContinueButton);
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalFullscreenRewardPanelView>());

        Assert.True(_stall.EscapeWorks());
    }

    [Fact]
    public void Escape_works_again_after_leaving_a_run_from_the_quit_panel()
    {
        _stall.StartRun();
        FestivalStall.Tap(_stall.View.CloseButton);
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalQuitPanelView>());

        FestivalStall.Tap(_stall.Game.Resolve<EventFestivalQuitPanelController>().View.LeaveButton);
        _stall.Boot.RunUntil(() => !_stall.Panels.IsAnyPanelOpen.CurrentValue);

        // Leaving has to reset the run as well as close the panels; the key would otherwise be
        // tested against a run still in play.
        Assert.Equal(EventFestivalRunState.PreRunning, _stall.Run.State.CurrentValue);
        Assert.True(_stall.EscapeWorks());
    }

    /// <summary>
    /// The cases are the quit panel over a run in play, the quit panel over a lost run and the info
    /// panel over a lost run.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Escape_on_a_dialog_over_the_run_closes_only_the_dialog_and_the_stall_keeps_the_key_off(bool info, bool lost)
    {
        _stall.StartRun();
        // A level need not hold a banana peel, so prizes are picked until one does.
        if (lost)
        {
            while (!_stall.HasBananaPeel) _stall.Pick(bananaPeel: false);
            _stall.Pick(bananaPeel: true);
        }
        // Read after the possible loss and before the dialog opens, so the later comparison shows
        // that cancelling changed neither value.
        var state = _stall.Run.State.CurrentValue;
        var level = _stall.Run.Level.CurrentValue;
        FestivalStall.Tap(info ? _stall.View.InfoButton : _stall.View.CloseButton);
        var dialog = info ? typeof(EventFestivalInfoPanelView) : typeof(EventFestivalQuitPanelView);
        _stall.Boot.RunUntil(() => _stall.Panels.IsPanelOpen(dialog));

        // As the window reports Escape.
        Assert.True(_stall.Boot.Game.OnBackPressed());
        _stall.Boot.RunUntil(() => !_stall.Panels.IsPanelOpen(dialog));

        Assert.True(_stall.IsOpen<EventFestivalPanelView>());
        Assert.Equal(state, _stall.Run.State.CurrentValue);
        Assert.Equal(level, _stall.Run.Level.CurrentValue);
        Assert.False(_stall.EscapeWorks());
        // Checked again because EscapeWorks has been called since: asking about the key must leave
        // the stall open too.
        Assert.True(_stall.IsOpen<EventFestivalPanelView>());
    }

    [Fact]
    public void Escape_works_in_the_restaurant_the_player_switched_to_in_the_middle_of_a_run()
    {
        _stall.StartRun();
        // Shows the key off first, so that its working below is due to the switch.
        Assert.False(_stall.EscapeWorks());

        _stall.Boot.SwitchTo(RestaurantId.Chinese);

        Assert.True(_stall.EscapeWorks());
    }

    [Fact]
    public void Escape_works_while_another_panel_replaced_the_stall_of_a_run()
    {
        _stall.StartRun();
        _stall.Game.Resolve<Features.Shop.IShopModifier>().OpenAt(Features.Shop.ShopSection.GemOffers, Features.Analytics.ShopEnteredFrom.ContinueEventFestivalRun);
        _stall.Boot.RunUntil(() => !_stall.IsOpen<EventFestivalPanelView>());

        Assert.True(_stall.EscapeWorks());
    }
}
