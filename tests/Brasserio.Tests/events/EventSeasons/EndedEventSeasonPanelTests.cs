/*
 * Plays the pop-up for an ended season in a booted game, from its opening to the display of the
 * rewards. The fixture builds seasons with chosen milestones reached and boots a game on them; the
 * tests then step frames and watch the controller's view, the gem balance and the feedback panel.
 * Payment happens as the pop-up opens, so claiming or pressing back only closes it and shows what
 * was already paid. The balance before an opening therefore has to be read before the frames that
 * open it.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.EventSeasons.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Tests.Support;
using static Brasserio.Tests.Events.EventSeasons.EventSeasonScreensFixture;

namespace Brasserio.Tests.Events.EventSeasons;

public sealed class EndedEventSeasonPanelTests : IDisposable
{
    private readonly EventSeasonScreensFixture _seasons = new();

    public void Dispose() => _seasons.Dispose();

    private static EndedEventSeasonPanelController Controller(BootedGame boot) => Game(boot).Resolve<EndedEventSeasonPanelController>();

    private static double Gems(BootedGame boot) => Game(boot).Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Gems).Amount.CurrentValue;

    /// <summary>
    /// The index is the place in the stored collection and not the season's id: in the first test 0
    /// is season 3 and 1 is season 4.
    /// </summary>
    private static IEventSeasonMetaPersistence Meta(BootedGame boot, int index) =>
        Game(boot).Resolve<IEventSeasonCollectionPersistence>().All[index].MetaPersistence;

    [Fact]
    public void An_ended_season_is_paid_as_its_pop_up_opens_premium_first_and_a_season_ending_in_play_gets_the_next_one()
    {
        var ended = Reached(_seasons.Season(3, -90000, -3600), "F", "FP");
        // Season 4 ends five seconds after the boot, so it is still running while season 3's
        // pop-up is handled and gets its own pop-up later.
        var running = _seasons.Season(4, -3600, 5, points: 300);
        var boot = _seasons.Boot(ended, running);
        // Taken before any frame is stepped, as the opening pop-up already adds the gems.
        var gems = Gems(boot);
        var controller = Controller(boot);

        boot.Pump.Step(30);

        Assert.True(controller.View.Visible);
        Assert.Equal(3, controller.Season!.MetaPersistence.Id);
        Assert.True(Meta(boot, 0).HasSeenEndedPopup.Value);
        // Milestone 1's premium reward (20 CVs) first, then the free gems of milestones 0 and 1, on alternating backgrounds.
        Assert.Equal(gems + 5 + 10, Gems(boot));
        var shown = controller.BoxViews.Where(b => b.Active).ToList();
        Assert.Equal(["CV_Icon", "Gem", "Gem"], shown.Select(b => b.Icon));
        Assert.Equal([true, false, true], shown.Select(b => b.IsBackgroundObjectActive));

        Click(controller.View.ClaimButton);

        Assert.False(controller.View.Visible);
        // The claim shows what was paid, one reward after another: the CVs, then the gems together.
        var feedback = Game(boot).Resolve<FullscreenFeedbackController>();
        // Counts the feedback screens closed. A hidden view ends the loop without counting, so two
        // screens give 2; a view that never hid would stop the loop with 6 and fail the assertion.
        var entries = 0;
        while (feedback.View.Visible && entries++ < 5)
        {
            feedback.Close(true);
            boot.Pump.Step(5);
        }
        Assert.Equal(2, entries);
        // Long enough to pass season 4's end at five seconds and the frames its pop-up waits after
        // that.
        boot.Pump.RunSeconds(6);

        Assert.Equal(4, controller.Season!.MetaPersistence.Id);
        Assert.True(controller.View.Visible);
        // Season 3 paid 5 + 10 gems and season 4 pays 5 + 10 + 15, its first three free rewards,
        // which also accounts for the three boxes.
        Assert.Equal(gems + 5 + 10 + 5 + 10 + 15, Gems(boot));
        // Views are reused: the second opening shows three boxes again, made once.
        Assert.Equal(3, controller.BoxViews.Count(b => b.Active));
        Assert.Equal(3, controller.BoxViews.Count);
        Assert.True(Meta(boot, 1).HasSeenEndedPopup.Value);
    }

    [Fact]
    public void Escape_on_the_pop_up_shows_what_was_paid_as_its_claim_does()
    {
        var boot = _seasons.Boot(Reached(_seasons.Season(3, -90000, -3600), "F"));
        var controller = Controller(boot);
        boot.Pump.Step(30);
        Assert.True(controller.View.Visible);

        // As the window reports Escape.
        Assert.True(boot.Game.OnBackPressed());
        boot.Pump.Step(30);

        // Back closes the pop-up and still leads to the reward display, so a player who skips the
        // claim button sees what was paid.
        Assert.False(controller.View.Visible);
        Assert.True(Game(boot).Resolve<FullscreenFeedbackController>().View.Visible);
    }

    [Fact]
    public void A_season_that_ends_during_play_is_queued_fifteen_frames_after_its_state_changes_and_only_once()
    {
        var boot = _seasons.Boot(Reached(_seasons.Season(5, -3600, 2), "F"));
        var controller = Controller(boot);
        var panels = Game(boot).Resolve<IOpenPanelService>();
        var meta = Game(boot).Resolve<Features.EventSeasons.IEventSeasonCollectionModel>().MetaModel;
        boot.Pump.Step(30);
        Assert.False(controller.View.Visible);

        // The cap of 600 frames keeps a season that never completes from looping forever.
        var frames = 0;
        while (meta.State.CurrentValue != Features.EventStates.EventState.Completed && frames++ < 600) boot.Pump.Step();
        // The frame of the change counts as the first of the wait.
        boot.Pump.Step(EndedEventSeasonPanelController.DelayFrames - 2);
        // With the fifteen frames of the test's name, 13 steps after the frame of the change make
        // 14 and the pop-up is still closed; two more pass the limit.
        Assert.False(controller.View.Visible);
        boot.Pump.Step(2);
        Assert.True(controller.View.Visible);

        // Asked again while it is open, it neither queues a second opening nor pays twice.
        var gems = Gems(boot);
        controller.EnqueueSafe();
        controller.EnqueueSafe();
        // The 40 frames stepped after closing are more than the delay, so a second opening queued
        // by either call would have appeared by then.
        Game(boot).Resolve<IPanelManagementService>().CloseAllPanels();
        boot.Pump.Step(40);

        Assert.False(controller.View.Visible);
        Assert.False(panels.IsAlreadyEnqueued<EndedEventSeasonPanelView>());
        Assert.Equal(gems, Gems(boot));
    }
}
