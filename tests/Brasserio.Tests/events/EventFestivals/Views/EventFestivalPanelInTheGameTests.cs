/*
 * Follows the stall's panels and particle bursts through a booted game, frame by frame. The first
 * test covers the start panel, which opens by itself when there is no run and takes the stall with
 * it when closed. The other two start a run, call the view's animations directly and then read the
 * particles' counters, so that a burst that is resumed, repeated or cut short can be told from a
 * fresh one.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>The stall's panels in a booted game: opened, started, played, left and paid as a player would.</summary>
public sealed class EventFestivalPanelInTheGameTests : IDisposable
{
    private readonly FestivalStall _stall = new();

    public void Dispose() => _stall.Dispose();

    [Fact]
    public void Opening_the_stall_without_a_run_opens_the_start_panel_over_it_and_leaving_that_closes_both()
    {
        _stall.Open.OpenPanel<EventFestivalPanelView>();
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalStartPanelView>());
        Assert.True(_stall.IsOpen<EventFestivalPanelView>());
        var start = _stall.Game.Resolve<EventFestivalStartPanelController>().View.BasicPanelView.Object;
        // Siblings are drawn in order, so the higher index ends up on top.
        Assert.True(start.SiblingIndex > _stall.View.BasicPanelView.Object.SiblingIndex, "the start panel draws over the stall");

        _stall.Game.Resolve<EventFestivalStartPanelController>().Close();
        _stall.Boot.RunUntil(() => !_stall.Panels.IsAnyPanelOpen.CurrentValue);
        Assert.Equal(EventFestivalRunState.PreRunning, _stall.Run.State.CurrentValue);
    }

    // The stage banner's burst plays through the panel's particle switch: from its start at each banner, stopped where it
    // is while the panel is hidden, and not played again by the panel showing.
    [Fact]
    public void The_stage_burst_plays_with_each_banner_and_pauses_while_the_panel_is_hidden()
    {
        _stall.StartRun();
        var stage = _stall.View.StageParticles;
        // Starting the run may have played a banner already, so plays are counted from here and
        // not from zero.
        var plays = stage.Plays;

        _stall.View.PlayStageFadeTween();
        _stall.Boot.RunUntil(() => stage.IsPlaying);
        Assert.Equal(plays + 1, stage.Plays);
        Assert.True(stage.ActiveInHierarchy);
        _stall.Boot.Pump.Step(10);
        Assert.True(stage.IsPlaying, "a burst lasts longer than ten frames");

        _stall.View.BasicPanelView.Visible = false;
        // Taken right after hiding; the five frames that follow must not add to it.
        var played = stage.PlayedSeconds;
        _stall.Boot.Pump.Step(5);
        Assert.False(stage.IsPlaying);
        Assert.False(stage.Active);
        Assert.Equal(played, stage.PlayedSeconds);

        _stall.View.BasicPanelView.Visible = true;
        _stall.Boot.Pump.Step(5);
        Assert.False(stage.IsPlaying);
        Assert.Equal(plays + 1, stage.Plays);

        _stall.View.PlayStageFadeTween();
        _stall.Boot.RunUntil(() => stage.IsPlaying);
        Assert.True(stage.Active);
        // The first burst had run for at least ten frames when it was stopped. One that went on
        // from there would show that time or more, so a smaller value means a fresh start.
        Assert.True(stage.PlayedSeconds < played, $"the second banner's burst starts again, at {stage.PlayedSeconds} s");
    }

    [Fact]
    public void The_top_prize_burst_plays_once_the_prize_has_flown_in_and_ends_by_itself()
    {
        _stall.StartRun();
        var burst = _stall.View.TopPrizeParticles;
        // Starting a run sets off no such burst, so the single play counted at the end belongs to
        // the animation below.
        Assert.False(burst.IsPlaying);

        _stall.View.PlayTopPrizeAnimation(EventFestivalRewardVariant.Variant0);
        _stall.Boot.RunUntil(() => burst.IsPlaying, 600);
        Assert.True(burst.ActiveInHierarchy);
        // Nothing here stops the burst, so the wait succeeds only if it doesn't loop.
        _stall.Boot.RunUntil(() => !burst.IsPlaying, 120);
        Assert.Equal(1, burst.Plays);
    }
}
