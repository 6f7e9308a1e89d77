/*
 * Plays a running event in the whole game and follows milestones from the cash that reaches them
 * to the pop-up and the claim. The selection service names the lowest unclaimed milestone reached,
 * ShouldShowPopUp decides whether it may be shown, and closing the pop-up claims it and frees the
 * way for the next. Tests that need the pop-up go through StartInside and Earn; the others add
 * cash straight to the event's statistics, without entering. Opening and closing take frames, so
 * most steps wait for a condition within a frame limit.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Features.Transactions;
using Brasserio.Tests.Ui.Hud;
using R3;

namespace Brasserio.Tests.Events.EventRestaurants;

/// <summary>The milestones of a running event played inside it: one pop-up at a time, lowest first, each claimed as it closes.</summary>
public sealed class EventMilestonePopUpTests : IDisposable
{
    // The shipped ladder: 500 (5 gems), 1500 (4 cards), 4500 (a chest) …
    private readonly EventRestaurantGame _game = new();

    public void Dispose() => _game.Dispose();

    private EventMilestonePopUpView PopUp => _game.Game.Resolve<EventMilestonePopUpView>();

    /// <summary>
    /// Event 41 began an hour ago and runs for another day, so its end stays out of the way unless
    /// a test moves the clock.
    /// </summary>
    private void StartInside()
    {
        _game.Start(_game.Event(41, -7200, -3600, 86400));
        _game.EnterEvent();
    }

    [Fact]
    public void Two_milestones_reached_at_once_pop_up_one_after_another_lowest_first_each_close_claiming_the_one_shown()
    {
        StartInside();
        var gems = new List<EconomyTransactionPayload>();
        // Subscribed before any cash is earned, so that the transaction of the first claim cannot
        // be missed.
        using var _ = _game.Game.Resolve<IEconomyTransactionEventBus>().OnEvent.Subscribe(gems.Add);
        var milestones = _game.Milestones.GetAll();

        // 1600 passes the milestones at 500 and 1500 but not the one at 4500, so exactly two are
        // due.
        _game.Earn(1600);
        _game.Boot.RunUntil(() => PopUp.Visible, maxFrames: 60);
        Assert.Equal(0, _game.Game.Resolve<IEventMilestoneSelectionProvider>().ClaimableMilestone.CurrentValue!.ObjectiveId);
        Assert.Contains("500", PopUp.MissionPanelItemView.DescriptionText);

        HudTests.Tap(_game.Boot, (Brasserio.Engine.Ui.UiNode)PopUp.ClaimButton);
        // Waits for the claim and for the panel to be gone, so that the next wait can only be met
        // by a second opening.
        _game.Boot.RunUntil(() => milestones[0].IsClaimed.CurrentValue && !_game.Panels.IsPanelOpen(typeof(EventMilestonePopUpView)), maxFrames: 120);
        Assert.False(milestones[1].IsClaimed.CurrentValue);
        _game.Boot.RunUntil(() => _game.Panels.IsPanelOpen(typeof(EventMilestonePopUpView)), maxFrames: 120);
        Assert.Contains("1,500", PopUp.MissionPanelItemView.DescriptionText);

        // The back key closes it too, and claims.
        _game.Boot.Game.OnBackPressed();
        _game.Boot.RunUntil(() => milestones[1].IsClaimed.CurrentValue, maxFrames: 120);

        Assert.Equal([true, true, false], milestones.Take(3).Select(m => m.IsClaimed.CurrentValue));
        // Each claim reports one progression event, in the order of claiming, with event, theme
        // and milestone as text.
        Assert.Equal([("41", "GoldenShores", "0"), ("41", "GoldenShores", "1")],
            _game.Progression.Select(p => ((string)p.Context["EventId"]!, (string)p.Context["EventTheme"]!, (string)p.Context["MilestoneId"]!)));
        // Only the gem milestone reports gems.
        Assert.Single(gems, g => g.Source == "ReachEventMilestone");
    }

    [Fact]
    public void Quitting_with_the_pop_up_open_claims_nothing_and_the_milestone_is_offered_again()
    {
        StartInside();
        _game.Earn(600);
        _game.Boot.RunUntil(() => PopUp.Visible, maxFrames: 60);
        // Taken before the restart, so that the old game's own record can still be read once that
        // game is gone.
        var record = _game.Savegame.Data.EventRestaurantCollectionSavegame.EventRestaurantSavegames[0].MilestoneCollectionSavegame.Objectives[0];

        _game.Restart();

        // The record as the quit left it: a claim there would have been marked without its reward.
        Assert.False(record.IsClaimed);
        Assert.False(_game.Milestones.GetAll()[0].IsClaimed.CurrentValue);
        // Cash is earned anew in the restarted game, and the lowest milestone has to come up
        // again.
        _game.Earn(600);
        _game.Boot.RunUntil(() => PopUp.Visible, maxFrames: 60);
        Assert.Equal(0, _game.Game.Resolve<IEventMilestoneSelectionProvider>().ClaimableMilestone.CurrentValue!.ObjectiveId);
    }

    [Fact]
    public void Once_the_event_has_ended_by_the_clock_a_milestone_reached_inside_pops_up_no_more()
    {
        StartInside();
        // As a machine that slept through the end: no timer replays the day, the next second's tick sees it.
        _game.Boot.Clock.Leap(TimeSpan.FromSeconds(3600 * 24));
        // Slightly more than a second, so that at least one whole-second tick falls after the
        // leap.
        _game.Boot.Pump.RunSeconds(1.1);

        _game.Earn(600);
        _game.Boot.Pump.Step(10);

        // The milestone is still named as claimable; only its showing is barred, neither open nor
        // waiting in the panel queue.
        Assert.NotNull(_game.Game.Resolve<IEventMilestoneSelectionProvider>().ClaimableMilestone.CurrentValue);
        Assert.False(_game.Panels.IsPanelOpen(typeof(EventMilestonePopUpView)));
        Assert.False(_game.Game.Resolve<IOpenPanelService>().IsAlreadyEnqueued<EventMilestonePopUpView>());
    }

    // The event's start and end in seconds from the boot; whether a reached milestone may pop up.
    [Theory]
    [InlineData(3600, 86400, false)]
    [InlineData(-3600, 86400, true)]
    [InlineData(-3600, -60, false)]
    public void A_milestone_may_pop_up_only_while_the_event_runs_by_the_clock(int start, int end, bool shows)
    {
        _game.Start(_game.Event(41, -7200, start, end));
        var selection = _game.Game.Resolve<IEventMilestoneSelectionModifier>();
        _game.Game.Resolve<Brasserio.Features.Statistics.IRestaurantStatisticsCollectionProvider>()[Brasserio.Features.Restaurants.RestaurantId.Event].Modifier.AddCashGained(600);

        // The cash alone names the milestone, in all three rows, whatever the event's dates say.
        Assert.Equal(0, selection.ClaimableMilestone.CurrentValue!.ObjectiveId);
        Assert.Equal(shows, selection.ShouldShowPopUp());
        ((IEventMilestonePopUpModifier)selection).SetIsEnabled(false);
        // Switched off, the pop-up is refused even in the row where the event runs; the other two
        // rows were false already.
        Assert.False(selection.ShouldShowPopUp());
    }

    /// <summary>
    /// The dates would allow a pop-up here, but the player stays in the Diner. Ten frames give it
    /// time to open or be claimed by mistake.
    /// </summary>
    [Fact]
    public void Outside_the_event_a_reached_milestone_is_named_but_neither_pops_up_nor_is_claimed()
    {
        _game.Start(_game.Event(41, -7200, -3600, 86400));
        var statistics = _game.Game.Resolve<Brasserio.Features.Statistics.IRestaurantStatisticsCollectionProvider>()[Brasserio.Features.Restaurants.RestaurantId.Event];

        statistics.Modifier.AddCashGained(600);
        _game.Boot.Pump.Step(10);

        Assert.Equal(0, _game.Game.Resolve<IEventMilestoneSelectionProvider>().ClaimableMilestone.CurrentValue!.ObjectiveId);
        Assert.False(_game.Panels.IsPanelOpen(typeof(EventMilestonePopUpView)));
        Assert.False(_game.Milestones.GetAll()[0].IsClaimed.CurrentValue);
    }
}
