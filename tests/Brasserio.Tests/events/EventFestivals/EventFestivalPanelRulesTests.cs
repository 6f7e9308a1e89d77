/*
 * Covers the rules that decide how the festival panels behave: how the track moves to a level,
 * whether the panel reopens, and whether rewards may be shown or queued. The track and reopen
 * rules take plain values and need no setup. The reward rules read a run, which Arrange puts into
 * the wanted state together with an optional pot, and one of them also writes to the fixture's
 * logger.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.GameItems;

namespace Brasserio.Tests.Events.EventFestivals;

public sealed class EventFestivalPanelRulesTests : IDisposable
{
    private readonly FestivalRunFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Clearing the log comes last, so that entries made while preparing the run cannot be mistaken
    /// for those of the rule under test.
    /// </summary>
    private void Arrange(EventFestivalRunState state, bool pot)
    {
        _f.Run.SetLevel(4);
        if (pot) _f.Run.AddRewardItem(new RewardItem(GameItemType.Gems, 0, 5));
        _f.Run.SetRunState(state);
        _f.Logger.Entries.Clear();
    }

    /// <summary>
    /// Levels 17, 18 and 19 sit on the two boundaries, where an off-by-one would show. Level 18
    /// alone does both, scrolling the track first and then snapping the pointer on; 1 and 30 stand
    /// for the far ends.
    /// </summary>
    [Theory]
    [InlineData(1, EventFestivalTrackStep.MovePointer)]
    [InlineData(17, EventFestivalTrackStep.MovePointer)]
    [InlineData(18, EventFestivalTrackStep.ScrollThenSnapPointer)]
    [InlineData(19, EventFestivalTrackStep.ScrollOnly)]
    [InlineData(30, EventFestivalTrackStep.ScrollOnly)]
    public void The_pointer_climbs_to_17_snaps_on_at_18_and_stays_from_19(int level, EventFestivalTrackStep step) =>
        Assert.Equal(step, EventFestivalPanelRules.TrackStepTo(level));

    // Queued already, any panel open, the run's state: whether the festival panel comes back by itself.
    [Theory]
    [InlineData(false, false, EventFestivalRunState.Running, true)]
    [InlineData(false, false, EventFestivalRunState.GameOver, true)]
    [InlineData(false, false, EventFestivalRunState.PreRunning, false)]
    [InlineData(false, false, EventFestivalRunState.EndedSuccess, false)]
    [InlineData(false, true, EventFestivalRunState.Running, false)]
    [InlineData(false, true, EventFestivalRunState.GameOver, false)]
    [InlineData(true, false, EventFestivalRunState.Running, false)]
    public void The_panel_comes_back_only_to_a_run_in_play_when_nothing_else_is_open(bool queued, bool anyOpen, EventFestivalRunState state, bool reopen) =>
        Assert.Equal(reopen, EventFestivalPanelRules.ShouldReopenPanel(queued, anyOpen, state));

    // The reward panel opened in each state: whether it pays, the error logged.
    [Theory]
    [InlineData(EventFestivalRunState.EndedSuccess, true, "")]
    [InlineData(EventFestivalRunState.Running, false, "Opened Event Festival Rewards panel while state was not EndedSuccess, actual: Running")]
    [InlineData(EventFestivalRunState.GameOver, false, "Opened Event Festival Rewards panel while state was not EndedSuccess, actual: GameOver")]
    [InlineData(EventFestivalRunState.PreRunning, false, "Opened Event Festival Rewards panel while state was not EndedSuccess, actual: PreRunning")]
    public void The_reward_panel_pays_only_a_won_run(EventFestivalRunState state, bool pays, string error)
    {
        // The pot is filled in all four cases, so the run's state alone decides the answer.
        Arrange(state, pot: true);

        Assert.Equal(pays, EventFestivalPanelRules.CanShowRewards(_f.Run, _f.Logger));
        // Joining the errors turns an empty log into "", which lets the won run assert silence
        // with the same line that checks the exact message of the others.
        Assert.Equal(error, string.Join("|", _f.Logger.Errors));
    }

    /// <summary>
    /// Each of the last two cases breaks one condition: a won run without a pot has nothing to pay,
    /// and a run still in play keeps its pot unpaid.
    /// </summary>
    [Theory]
    [InlineData(EventFestivalRunState.EndedSuccess, true, true)]
    [InlineData(EventFestivalRunState.EndedSuccess, false, false)]
    [InlineData(EventFestivalRunState.Running, true, false)]
    public void Only_a_won_run_with_a_pot_queues_the_reward_panel(EventFestivalRunState state, bool pot, bool queue)
    {
        Arrange(state, pot);

        Assert.Equal(queue, EventFestivalPanelRules.ShouldQueueRewards(_f.Run));
    }
}
