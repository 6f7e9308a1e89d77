/*
 * Checks three things around the stall in a booted game: how the level track follows a level, how
 * a run goes from the HUD widget to the paid reward, and when that widget shows and opens. The
 * track test sends levels straight to the sequence and reads screen positions, while the whole run
 * goes through the buttons and picks of a player. The widget tests boot without a festival and put
 * in one whose dates lie around the game's own time.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>The level track's pointer, and a whole run from the HUD's widget to the reward panel.</summary>
public sealed class EventFestivalHudAndTrackTests : IDisposable
{
    private readonly FestivalStall _stall = new();

    public void Dispose() => _stall.Dispose();

    private EventFestivalHudWidgetView Widget => _stall.Game.Resolve<EventFestivalHudWidget>().View;

    // The shipped festival ends at level 18; the track goes on to 30, as a longer festival would climb it.
    [Fact]
    public void The_pointer_climbs_to_level_17_snaps_on_after_the_scroll_at_18_and_stays_put_from_19()
    {
        _stall.StartRun();
        var (pointer16, scroll16) = At(16);

        var (pointer17, scroll17) = At(17);
        // Screen Y grows downwards, so a smaller value is higher up. From 16 to 17 the pointer
        // does the moving and the scroll stays as it was.
        Assert.True(pointer17 < pointer16, "the pointer climbs");
        Assert.Equal(scroll16, scroll17);
        Assert.Equal(MarkerY(17), pointer17, 1);

        var (pointer18, scroll18) = At(18);
        Assert.True(scroll18 > scroll17, "the track scrolls");
        Assert.Equal(MarkerY(18), pointer18, 1);

        var (pointer19, scroll19) = At(19);
        Assert.True(scroll19 > scroll18, "the track scrolls on");
        // From 18 to 19 the roles are swapped: the pointer keeps its height on the screen and the
        // scroll brings the marker of level 19 to it.
        Assert.Equal(pointer18, pointer19, 1);
        Assert.Equal(MarkerY(19), pointer19, 1);
    }

    [Fact]
    public void A_whole_run_from_the_hud_widget_to_the_paid_reward_panel()
    {
        _stall.Boot.Pump.RunSeconds(1.5);
        var gems = _stall.Game.Resolve<Features.Currencies.IGemProvider>();
        var before = gems.Amount.CurrentValue;
        FestivalStall.Tap(Widget.OpenButton);
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalStartPanelView>());
        FestivalStall.Tap(_stall.Game.Resolve<EventFestivalStartPanelController>().View.PlayFreeButton);
        _stall.Boot.RunUntil(_stall.BoxesStand, 1200);
        var won = 0d;
        while (!_stall.Run.IsMaxLevel.CurrentValue)
        {
            // The prize is read before the pick, which moves the run on to other prizes. The sum
            // comes out right only if Pick takes this same first prize that isn't the game over.
            var prize = _stall.Sequence.Prizes.First(p => !p.IsGameOver).RewardItem;
            // Prizes of other types don't change the gem balance, so they stay out of the sum.
            if (prize.GameItemType == GameItemType.Gems) won += prize.Amount;
            _stall.Pick(bananaPeel: false);
        }
        _stall.Boot.RunUntil(() => _stall.View.IsTopPrizeContinueButtonEnabled, 1200);
        FestivalStall.Tap(_stall.View.TopPrizeContinueButton);
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalFullscreenRewardPanelView>());
        FestivalStall.Tap(_stall.Game.Resolve<EventFestivalFullscreenRewardPanelController>().View.TapCatcher);
        _stall.Boot.RunUntil(() => !_stall.Panels.IsAnyPanelOpen.CurrentValue);

        Assert.True(_stall.Run.ReceivedTopReward);
        // The top prize has been received as well, yet the balance grows by the picked gems alone.
        Assert.Equal(before + won, gems.Amount.CurrentValue);
        Assert.Equal(EventFestivalRunState.PreRunning, _stall.Run.State.CurrentValue);
        Assert.True(_stall.EscapeWorks());
    }

    // The track sent to the level; the pointer's height and the track's scroll once the track has followed it.
    private (float Pointer, float Scroll) At(int level)
    {
        _stall.Sequence.ScrollOrMovePointer(level);
        _stall.Boot.Pump.RunSeconds(1.5);
        return (EventFestivalPanelView.ScreenCentre(_stall.View.PointerContainer).Y, _stall.View.ScrollView.ContentPosition.Y);
    }

    /// <summary>
    /// Scrolling moves the markers on the screen, so this has to be read after At has brought the
    /// track to the same level.
    /// </summary>
    private float MarkerY(int level) => EventFestivalPanelView.ScreenCentre(_stall.View.GetTargetPosition(level, false)).Y;
}

/// <summary>The HUD's festival widget by the festival's dates.</summary>
public sealed class EventFestivalHudWidgetTests : IDisposable
{
    /// <summary>
    /// Starts without a festival, so the one the test sets is the one the widget goes by.
    /// </summary>
    private readonly FestivalStall _stall = new(withFestival: false);

    public void Dispose() => _stall.Dispose();

    private EventFestivalHudWidgetView Widget => _stall.Game.Resolve<EventFestivalHudWidget>().View;

    // Hours from now to the announcement, the start and the end.
    [Theory]
    [InlineData(5, 10, 20, false, false, "")]
    [InlineData(-5, 10, 20, true, false, "Starts")]
    [InlineData(-5, -1, 20, true, true, "Ends")]
    [InlineData(-50, -30, -1, false, false, "")]
    public void The_widget_shows_an_announced_festival_counting_to_its_start_and_opens_only_a_running_one(int announce, int start, int end, bool shown,
        bool opens, string countdown)
    {
        // The dates are counted from the game's clock, not the machine's. With -5, 10 and 20 the
        // festival was announced five hours ago and starts in ten, so the widget shows "Starts"
        // but can't be opened.
        var now = _stall.Boot.Clock.GetUtcNow().UtcDateTime;
        _stall.Game.Resolve<IDebugEventFestivalCollectionModel>().SetEventFestival(new EventFestivalDto
        {
            Id = -101, RewardVariant = 0, MinVersion = new Version(0, 1), AnnounceAtUtc = now.AddHours(announce), StartAtUtc = now.AddHours(start), EndAtUtc = now.AddHours(end),
        });
        _stall.Boot.Pump.RunSeconds(1.5);

        Assert.Equal(shown, Widget.IsVisible);
        Assert.Equal(opens, ((Features.Buttons.ReactiveButton)Widget.Root).Interactable);
        // A hidden widget's text isn't compared, so the countdown of those rows plays no part.
        if (shown) Assert.StartsWith(countdown, Widget.TimerText);
    }
}
