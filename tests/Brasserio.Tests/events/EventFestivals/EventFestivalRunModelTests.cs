/*
 * Checks the run model's rules on a small fixture: which calls a state accepts, what they cost,
 * what they save and publish, and what a restart makes of a saved run. A run goes from PreRunning
 * to Running, and from there to GameOver on the peel or to EndedSuccess on leaving with prizes; a
 * continue, a claim or a reset leads out of those. The tests share the fixture _f, which holds the
 * run, its saved record, the gems, the granted items and the recorded events. Tests that need
 * other starting data dispose it and build a new one.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Tests.Events.EventFestivals;

public sealed class EventFestivalRunModelTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests replace it with a fixture of their own gems, run count or
    /// saved run. They dispose the old one first, and Dispose() then releases the replacement.
    /// </summary>
    private FestivalRunFixture _f = new();

    public void Dispose() => _f.Dispose();

    // The level and the pot set, then the state as the cheat sets it: with the boxes the run needs in it.
    private void Arrange(EventFestivalRunState state, int level, bool pot)
    {
        _f.Run.SetLevel(level);
        if (pot) _f.Run.AddRewardItem(new RewardItem(GameItemType.Gems, 0, 5));
        _f.Run.SetRunState(state);
    }

    /// <summary>
    /// Runs the call named in a theory row. The two picks return their result as text; the other
    /// calls return an empty string, which is what their rows expect as the answer.
    /// </summary>
    private string Call(string call)
    {
        switch (call)
        {
            case "start": _f.Run.TryStart(); break;
            case "pick a prize": return _f.PickBox(bananaPeel: false).Result.ToString();
            case "pick the peel": return _f.PickBox(bananaPeel: true).Result.ToString();
            case "continue by gems": _f.Run.TryContinue(); break;
            case "continue free": _f.Run.TryContinueFree(); break;
            case "continue by video":
                _f.Run.ShowVideo();
                // Ending the videos that are playing stands for the player watching to the end;
                // ShowVideo alone does not continue the run.
                foreach (var ended in _f.Video.Playing) ended();
                break;
            case "claim": _f.Run.ClaimRewards(); break;
            case "reset": _f.Run.ResetRun(); break;
            case "leave": _f.Run.Leave(); break;
            // A misspelt call in a row fails loudly here instead of passing as a call that changed
            // nothing.
            default: throw new ArgumentOutOfRangeException(nameof(call), call, null);
        }
        return "";
    }

    // From a state at a level (with a prize collected or not), the festival's runs so far and the gems held, one call
    // with no stall about: what a pick answered, the state and level after it, whether a pot is left, the gems left,
    // the festival's runs and continues, whether boxes wait for a pick, the analytics events, the error logged.
    [Theory]
    [InlineData("PreRunning", 1, false, 0, 0, "start", "", "Running", 1, false, 0, 1, 0, true, "RunStarted 1 free", "")]
    [InlineData("PreRunning", 1, false, 1, 30, "start", "", "Running", 1, false, 5, 2, 0, true, "RunStarted 1 purchase", "")]
    [InlineData("PreRunning", 1, false, 1, 24, "start", "", "PreRunning", 1, false, 24, 1, 0, false, "", "")]
    [InlineData("Running", 2, true, 1, 30, "start", "", "Running", 2, true, 30, 1, 0, true, "", "Tried to start Event Festival Run while not in PreRunning state, actual: Running")]
    [InlineData("Running", 1, false, 1, 30, "pick a prize", "Prize", "Running", 2, true, 30, 1, 0, true, "LevelProgressed 2 -", "")]
    [InlineData("Running", 2, true, 1, 30, "pick a prize", "Prize", "Running", 3, true, 30, 1, 0, true, "LevelProgressed 3 -", "")]
    [InlineData("Running", 17, true, 1, 30, "pick a prize", "Prize", "Running", 18, true, 30, 1, 0, false, "LevelProgressed 18 -", "")]
    [InlineData("Running", 18, true, 1, 30, "pick a prize", "Refused", "Running", 18, true, 30, 1, 0, false, "", "")]
    [InlineData("Running", 1, false, 1, 30, "pick the peel", "Refused", "Running", 1, false, 30, 1, 0, true, "", "")]
    [InlineData("Running", 2, true, 1, 30, "pick the peel", "BananaPeel", "GameOver", 2, true, 30, 1, 0, false, "", "")]
    [InlineData("GameOver", 2, true, 1, 30, "pick a prize", "Refused", "GameOver", 2, true, 30, 1, 0, false, "", "")]
    [InlineData("PreRunning", 1, false, 1, 30, "pick a prize", "Refused", "PreRunning", 1, false, 30, 1, 0, false, "", "")]
    [InlineData("GameOver", 3, true, 1, 10, "continue by gems", "", "Running", 3, true, 0, 1, 1, true, "RunContinued 3 purchase", "")]
    [InlineData("GameOver", 4, true, 1, 20, "continue by gems", "", "Running", 4, true, 5, 1, 1, true, "RunContinued 4 purchase", "")]
    [InlineData("GameOver", 3, true, 1, 9, "continue by gems", "", "GameOver", 3, true, 9, 1, 0, false, "", "")]
    [InlineData("Running", 3, true, 1, 30, "continue by gems", "", "Running", 3, true, 30, 1, 0, true, "", "Tried to continue Event Festival Run while not in EndedFail state, actual: Running")]
    [InlineData("GameOver", 3, true, 1, 30, "continue free", "", "Running", 3, true, 30, 1, 1, true, "RunContinued 3 free", "")]
    [InlineData("EndedSuccess", 3, true, 1, 30, "continue free", "", "EndedSuccess", 3, true, 30, 1, 0, false, "", "Tried to continue Event Festival Run while not in EndedFail state, actual: EndedSuccess")]
    [InlineData("GameOver", 3, true, 1, 30, "continue by video", "", "Running", 3, true, 30, 1, 1, true, "RunContinued 3 ad", "")]
    [InlineData("GameOver", 3, true, 1, 30, "reset", "", "PreRunning", 1, false, 30, 1, 0, false, "RunCancelled 3 -", "")]
    [InlineData("Running", 3, true, 1, 30, "reset", "", "PreRunning", 1, false, 30, 1, 0, false, "", "")]
    [InlineData("Running", 1, false, 1, 30, "reset", "", "PreRunning", 1, false, 30, 1, 0, false, "", "")]
    [InlineData("EndedSuccess", 5, true, 1, 30, "claim", "", "PreRunning", 1, false, 30, 1, 0, false, "RewardsClaimed 5 -", "")]
    [InlineData("EndedSuccess", 5, false, 1, 30, "claim", "", "EndedSuccess", 5, false, 30, 1, 0, false, "", "")]
    [InlineData("Running", 4, true, 1, 30, "leave", "", "EndedSuccess", 4, true, 30, 1, 0, false, "", "")]
    [InlineData("Running", 4, false, 1, 30, "leave", "", "PreRunning", 1, false, 30, 1, 0, false, "", "")]
    [InlineData("GameOver", 4, true, 1, 30, "leave", "", "PreRunning", 1, false, 30, 1, 0, false, "RunCancelled 4 -", "")]
    [InlineData("EndedSuccess", 4, true, 1, 30, "leave", "", "EndedSuccess", 4, true, 30, 1, 0, false, "", "")]
    [InlineData("PreRunning", 4, false, 1, 30, "leave", "", "PreRunning", 4, false, 30, 1, 0, false, "", "State is not handled on Quit Panel Leave: PreRunning")]
    public void One_call_from_one_state(string from, int level, bool pot, int runs, double gems, string call, string answer,
        string state, int levelAfter, bool potAfter, double gemsAfter, int runsAfter, int continuesAfter, bool canPick, string events, string error)
    {
        // The fixture made by the field initializer has default gems and runs, so it makes way for
        // one built from the row.
        _f.Dispose();
        _f = new FestivalRunFixture(gems, runs);
        Arrange(Enum.Parse<EventFestivalRunState>(from), level, pot);
        // Drops whatever was recorded while arranging, so that the events compared below come from
        // the call under test.
        _f.Events.Clear();

        Assert.Equal(answer, Call(call));

        // The gem columns follow from the costs. A second start takes 25, so 30 gems leave 5 and
        // 24 are refused; a continue costs 10 at level 3 and 15 at level 4, so 20 gems leave 5
        // there. A refused call leaves gems, level and counters as they were. Picks are possible
        // in Running below level 18, the last level.
        Assert.Equal((Enum.Parse<EventFestivalRunState>(state), levelAfter, potAfter, gemsAfter, runsAfter, continuesAfter, canPick),
            (_f.Run.State.CurrentValue, _f.Run.Level.CurrentValue, _f.Run.HasRewards, _f.Gems, _f.FestivalRecord.TotalRuns, _f.FestivalRecord.TotalContinues,
                _f.Run.CanPick));
        // A row names at most one event, and an empty column demands that none was published. The
        // logged errors are compared in the same way.
        Assert.Equal(events.Length == 0 ? [] : [events], _f.Events);
        Assert.Equal(error.Length == 0 ? [] : [error], _f.Logger.Entries.Select(e => e.Message));
        // The saved record must follow the live state and level, also after a refused call, since
        // a restart builds the run from it.
        Assert.Equal((_f.Run.State.CurrentValue, _f.Run.Level.CurrentValue), (_f.Record.State, _f.Record.Level));
    }

    [Fact]
    public void A_pick_pays_its_prize_at_once_and_the_level_climbs_only_once_the_stall_has_played_it()
    {
        // Counts how often boxes became ready to pick: once for the start and once more for the
        // climb to level 2.
        var ready = 0;
        _f.Run.OnBoxesReady.Subscribe(_ => ready++);
        _f.Run.TryStart();
        var box = _f.BoxWith(bananaPeel: false);
        // Read before the pick, because the climb to the next level brings new boxes.
        var prize = _f.Run.Boxes[box].RewardItem;

        var outcome = _f.Run.Pick(box);

        Assert.Equal(new EventFestivalPickOutcome(EventFestivalPickResult.Prize, box, prize), outcome);
        // The prize is in the saved record before PickPlayed is called, so quitting during the
        // animation would not lose it.
        Assert.Equal([(prize.GameItemType, prize.Amount)], _f.Record.RewardItems.Select(i => (i.GameItemType, i.Amount)));
        Assert.Equal((1, false, 1), (_f.Run.Level.CurrentValue, _f.Run.CanPick, ready));
        // A second tap while the first pick is still being played is refused, so one level cannot
        // pay twice.
        Assert.Equal(EventFestivalPickResult.Refused, _f.Run.Pick(box).Result);

        _f.Run.PickPlayed();

        Assert.Equal((2, true, 2), (_f.Run.Level.CurrentValue, _f.Run.CanPick, ready));
        Assert.Single(_f.Run.Boxes, b => b.IsGameOver);
        // Playing the pick moves the level but adds no prize: the record still holds the one entry
        // from Pick.
        Assert.Single(_f.Record.RewardItems);
    }

    [Fact]
    public void Leaving_a_lost_run_grants_nothing_of_its_pot()
    {
        _f.LoseAt(3);
        // Read after the loss, so that the comparison covers what Leave does and nothing that
        // happened earlier in the run.
        var gems = _f.Gems;

        _f.Run.Leave();

        Assert.Equal((gems, false), (_f.Gems, _f.Run.HasRewards));
        Assert.Empty(_f.Granted.Items);
    }

    // A lost run's boxes live only in memory: the next game scope rolls its level anew, so a continue has boxes to shuffle.
    [Fact]
    public void A_run_lost_before_a_restart_continues_with_the_banana_peel_left_out_and_climbs_on()
    {
        _f.LoseAt(3);
        // Stands for the restart: the new run finds the lost state in the saved record but has
        // none of the old boxes.
        var run = _f.NewRun();
        var ready = 0;
        run.OnBoxesReady.Subscribe(_ => ready++);
        Assert.Equal(EventFestivalRunState.GameOver, run.State.CurrentValue);

        Assert.True(run.TryContinue());

        Assert.True(run.CanPick);
        // The box left out by a continue is the one with the peel, so the level the run was lost
        // at cannot be lost again. Picking that box is refused and does not end the run.
        Assert.True(run.Boxes[run.LeftOutBox].IsGameOver);
        Assert.Equal(EventFestivalPickResult.Refused, run.Pick(run.LeftOutBox).Result);
        Assert.Equal(EventFestivalPickResult.Prize, _f.PickBox(bananaPeel: false).Result);
        // One prize takes the run from level 3 to 4. LeftOutBox is back at -1, meaning that no box
        // is left out, so the new level's peel is in play again. OnBoxesReady came once over the
        // continue and the climb together.
        Assert.Equal((4, true, 1, -1), (run.Level.CurrentValue, run.CanPick, ready, run.LeftOutBox));
        Assert.Equal(4, run.Boxes.Count);
    }

    [Fact]
    public void Prizes_of_one_kind_merge_into_one_entry_and_the_stage_pool_keeps_its_amounts()
    {
        // The pool is static and hands out the same prize objects on each call, so a merge that
        // added into a pooled prize would change the amounts for later runs and tests.
        var pool = FestivalRunFixture.Pools.GetRewardItemsForStage(1);
        var fourGems = pool[0];
        var added = new List<RewardItem>();
        _f.Run.OnAddedRewardItem.Subscribe(added.Add);
        _f.Run.TryStart();

        _f.Run.AddRewardItem(new RewardItem(GameItemType.Gems, 0, 5));
        _f.Run.AddRewardItem(new RewardItem(GameItemType.CustomerPoint, 0, 10));
        _f.Run.AddRewardItem(fourGems);
        // The same pooled object goes in twice on purpose. The gems add up to 5 + 4 + 4 = 13 in
        // the run's own entry, while the pooled prize must still say 4 afterwards.
        _f.Run.AddRewardItem(fourGems);

        Assert.Equal([(GameItemType.Gems, 13d), (GameItemType.CustomerPoint, 10d)], _f.Run.RewardItems.Select(i => (i.GameItemType, i.Amount)));
        // The total belongs to the kind added last, here gems, and not to the 10 customer points.
        Assert.Equal(13, _f.Run.AddedRewardItemTotalAmount);
        // Subscribers receive the very prize that was added, not the merged entry, and read the
        // new sum from AddedRewardItemTotalAmount.
        Assert.Same(fourGems, added[^1]);
        Assert.Equal(4, fourGems.Amount);
        Assert.Equal([(GameItemType.Gems, 13d), (GameItemType.CustomerPoint, 10d)], _f.Record.RewardItems.Select(i => (i.GameItemType, i.Amount)));
    }

    [Fact]
    public void Five_gems_then_three_give_one_entry_of_eight_and_the_event_carries_the_three()
    {
        var added = new List<RewardItem>();
        _f.Run.OnAddedRewardItem.Subscribe(added.Add);
        // Kept in a variable because the test compares the object itself, not just its amount.
        var three = new RewardItem(GameItemType.Gems, 0, 3);

        _f.Run.AddRewardItem(new RewardItem(GameItemType.Gems, 0, 5));
        _f.Run.AddRewardItem(three);

        var entry = Assert.Single(_f.Run.RewardItems);
        Assert.Equal((8d, 8d), (entry.Amount, _f.Run.AddedRewardItemTotalAmount));
        Assert.Same(three, added[^1]);
    }

    [Fact]
    public void A_claim_at_the_last_level_grants_the_top_prize_first_then_the_pot()
    {
        _f.Run.TryStart();
        _f.Pick(GameItemType.Gems, 5);
        // Jumps to the last level without the climbs, since the top prize depends on the level
        // reached at the claim. The pot of 5 gems stays.
        _f.Run.SetLevel(18);
        _f.Run.SetRunState(EventFestivalRunState.EndedSuccess);

        _f.Run.ClaimRewards();

        Assert.Equal([(GameItemType.AvatarCustomization, 166), (GameItemType.AvatarCustomization, 167), (GameItemType.Gems, 0)],
            _f.Granted.Items.Select(i => (i.GameItemType, i.SubType)));
        Assert.True(_f.Run.ReceivedTopReward);
        // The analytics list the pot before the top prize, the reverse of the order in which the
        // items are granted above.
        Assert.Equal([GameItemType.Gems, GameItemType.AvatarCustomization, GameItemType.AvatarCustomization],
            _f.GemAnalytics.Sent.Single().Items.Select(i => i.GameItemType));
        // The claim also clears the run, so the next one starts from level 1 with an empty pot.
        Assert.Equal((EventFestivalRunState.PreRunning, 1, false), (_f.Run.State.CurrentValue, _f.Run.Level.CurrentValue, _f.Run.HasRewards));
        Assert.Contains(_f.Economy.Published, p => p.Source == "ClaimFoodFestivalRewards");
    }

    [Fact]
    public void A_claim_below_the_last_level_grants_only_the_pot()
    {
        _f.Run.TryStart();
        _f.Pick(GameItemType.Gems, 5);
        _f.Pick(GameItemType.CustomerPoint, 10);
        // Ended as a success well below level 18, so the claim finds no top prize to add.
        _f.Run.SetRunState(EventFestivalRunState.EndedSuccess);

        _f.Run.ClaimRewards();

        Assert.Equal([(GameItemType.Gems, 5d), (GameItemType.CustomerPoint, 10d)], _f.Granted.Items.Select(i => (i.GameItemType, i.Amount)));
        Assert.False(_f.Run.ReceivedTopReward);
    }

    [Fact]
    public void The_top_prize_is_chosen_between_runs_but_the_claim_asks_again()
    {
        Assert.Equal(EventFestivalRewardVariant.Variant0, _f.Run.RewardVariant);
        _f.Run.TryStart();
        _f.Pick();
        // Both parts of the variant came to the player during the run (bought in the shop).
        foreach (var part in new[] { 166, 167 }) _f.Economy.Items.Item(GameItemType.AvatarCustomization, part).AddAmount(1);
        // Refused during a run: the variant shown to the player stays the same although its two
        // items are owned by now.
        _f.Run.TryUpdateTopPrize();
        Assert.Equal(EventFestivalRewardVariant.Variant0, _f.Run.RewardVariant);

        _f.Run.SetLevel(18);
        _f.Run.SetRunState(EventFestivalRunState.EndedSuccess);
        // The claim checks ownership again. Items 166 and 167 are both owned, so the fallback of
        // 150 gems is granted in their place, even though RewardVariant still says Variant0.
        _f.Run.ClaimRewards();
        // The claim has put the run back to PreRunning, so this time the update takes effect and
        // the fallback becomes the variant on show.
        _f.Run.TryUpdateTopPrize();

        Assert.Equal((GameItemType.Gems, 150d), (_f.Granted.Items[0].GameItemType, _f.Granted.Items[0].Amount));
        Assert.Equal(EventFestivalRewardVariant.VariantFallback, _f.Run.RewardVariant);
    }

    [Fact]
    public void The_card_chests_of_a_claim_are_shown_a_frame_after_the_reward_panel_closes()
    {
        _f.Run.TryStart();
        _f.Run.AddRewardItem(new RewardItem(GameItemType.CollectibleCardsChest, 1, 1));
        _f.Pick();
        _f.Run.SetRunState(EventFestivalRunState.EndedSuccess);
        _f.Run.ClaimRewards();

        _f.Run.TriggerChestRewards();
        // The second call must not show the same chest again; one panel is expected after the
        // frame has passed.
        _f.Run.TriggerChestRewards();
        Assert.Empty(_f.Feedback.Showing);
        _f.Frames.Advance();

        var shown = Assert.Single(_f.Feedback.Showing);
        // Just the chest appears here, although the claim also paid the prize from the pick.
        Assert.Equal([(GameItemType.CollectibleCardsChest, 1)], shown.Select(i => (i.GameItemType, i.SubType)));
    }

    // The saved state, whether a prize was collected, the level; the state and level the next game scope finds.
    [Theory]
    [InlineData(EventFestivalRunState.Running, true, 4, EventFestivalRunState.EndedSuccess, 4)]
    [InlineData(EventFestivalRunState.Running, false, 1, EventFestivalRunState.PreRunning, 1)]
    [InlineData(EventFestivalRunState.GameOver, true, 4, EventFestivalRunState.GameOver, 4)]
    [InlineData(EventFestivalRunState.EndedSuccess, true, 6, EventFestivalRunState.EndedSuccess, 6)]
    [InlineData(EventFestivalRunState.EndedSuccess, false, 6, EventFestivalRunState.PreRunning, 1)]
    [InlineData(EventFestivalRunState.PreRunning, false, 1, EventFestivalRunState.PreRunning, 1)]
    public void A_restart_keeps_a_lost_run_lost_and_makes_anything_else_with_prizes_claimable(EventFestivalRunState saved, bool pot, int level,
        EventFestivalRunState restored, int restoredLevel)
    {
        // The saved run is handed to a new fixture, whose run model restores itself from it while
        // being built.
        _f.Dispose();
        _f = new FestivalRunFixture(run: new EventFestivalRunSavegame
        {
            State = saved, Level = level, Stage = FestivalRunFixture.Levels.GetStageFromLevel(level),
            RewardItems = pot ? [new RewardItem(GameItemType.Gems, 0, 9)] : [],
        });

        // The restored state is written back to the record as well. A run saved as Running at
        // level 4 with prizes reads EndedSuccess in both places; without prizes it falls back to
        // PreRunning at level 1.
        Assert.Equal((restored, restoredLevel, restored), (_f.Run.State.CurrentValue, _f.Run.Level.CurrentValue, _f.Record.State));
        // A restored pot can be claimed unless the run was lost; a lost run offers the gem
        // continue instead.
        Assert.Equal(pot && restored != EventFestivalRunState.GameOver, _f.Run.IsClaimButtonVisible.CurrentValue);
        Assert.Equal(restored == EventFestivalRunState.GameOver, _f.Run.IsGemButtonVisible.CurrentValue);
    }

    [Fact]
    public void A_saved_run_the_levels_cannot_place_is_logged_and_claimable_from_level_1()
    {
        _f.Dispose();
        // The levels end at 18 and the stages at 6, so level 40 of stage 9 has no place in the
        // tables. The run falls back to level 1 and stage 1, but its 9 gems keep it claimable.
        _f = new FestivalRunFixture(run: new EventFestivalRunSavegame { State = EventFestivalRunState.Running, Level = 40, Stage = 9, RewardItems = [new RewardItem(GameItemType.Gems, 0, 9)] });

        Assert.Equal((EventFestivalRunState.EndedSuccess, 1, 1), (_f.Run.State.CurrentValue, _f.Run.Level.CurrentValue, _f.Run.Stage.CurrentValue));
        Assert.Contains("The saved run (state 2, level 40) does not fit the festival's levels", Assert.Single(_f.Logger.Entries).Message);
    }

    [Fact]
    public void A_video_that_ends_after_the_run_was_left_continues_nothing_even_in_a_later_lost_run()
    {
        _f.LoseAt(3);
        _f.Run.ShowVideo();
        _f.Run.ResetRun();
        _f.LoseAt(2);
        _f.Run.ShowVideo();
        // The first video belongs to the run that was reset, yet it ends while a second run is
        // lost too. Checking for GameOver alone would let it continue the wrong run.
        _f.Video.Playing[0]();

        Assert.Equal((EventFestivalRunState.GameOver, 0), (_f.Run.State.CurrentValue, _f.FestivalRecord.TotalContinues));
        Assert.Contains(_f.EngineLog.Lines, line => line.Contains("A continue video ended after its run had moved on"));

        // The second video was started for the current loss, so its end does continue the run, and
        // the counter goes from 0 to 1.
        _f.Video.Playing[1]();

        Assert.Equal((EventFestivalRunState.Running, 1), (_f.Run.State.CurrentValue, _f.FestivalRecord.TotalContinues));
        Assert.Equal(["RunContinued 2 ad"], _f.Events);
    }

    [Fact]
    public void A_video_that_ends_after_a_gem_continue_changes_nothing()
    {
        _f.LoseAt(3);
        _f.Run.ShowVideo();
        // The gem continue has already brought the run back when the video ends, so the video must
        // neither count a second continue nor publish an event.
        _f.Run.TryContinue();

        _f.Video.Playing[0]();

        Assert.Equal((EventFestivalRunState.Running, 1), (_f.Run.State.CurrentValue, _f.FestivalRecord.TotalContinues));
        Assert.Equal(["RunContinued 3 purchase"], _f.Events);
    }

    [Fact]
    public void The_video_continue_is_offered_once_a_run_in_the_first_stage_and_never_beside_the_free_one()
    {
        var continues = 0;
        _f.Run.OnContinue.Subscribe(_ => continues++);
        _f.LoseAt(2);
        Assert.True(_f.Run.IsVideoButtonVisible.CurrentValue);
        // While the free continue is on offer, the video and the claim button are both hidden;
        // taking the flag back makes way for the video again.
        _f.Run.SetIsFreeContinueButtonVisible(true);
        Assert.Equal((false, false), (_f.Run.IsVideoButtonVisible.CurrentValue, _f.Run.IsClaimButtonVisible.CurrentValue));
        _f.Run.SetIsFreeContinueButtonVisible(false);

        _f.Run.ShowVideo();
        _f.Video.Playing[0]();
        // The banana peel's box sits out the level after a continue: the run is lost again at the next one.
        _f.PickBox(bananaPeel: false);
        _f.PickBox(bananaPeel: true);
        Assert.Equal(EventFestivalRunState.GameOver, _f.Run.State.CurrentValue);
        Assert.False(_f.Run.IsVideoButtonVisible.CurrentValue);
        Assert.Equal(1, continues);

        _f.Run.ResetRun();
        // A new run has its video unused, but level 4 lies in stage 2, where no video is offered.
        // The gem continue remains and costs 15 there, against 10 in stage 1.
        _f.LoseAt(4);
        Assert.Equal((false, true, 15d), (_f.Run.IsVideoButtonVisible.CurrentValue, _f.Run.IsGemButtonVisible.CurrentValue, _f.Run.ContinueGemCost.CurrentValue));
    }

    [Fact]
    public void The_first_run_of_a_festival_is_free_and_the_second_pays_the_entry()
    {
        var affordable = new List<bool>();
        _f.Run.CanAffordStartGemCost.Subscribe(affordable.Add);
        _f.Run.TryStart();
        // TryStart works from PreRunning alone, so the running run is reset first. Without prizes
        // lost at a peel there is no cancel event, and the list below holds just the two starts.
        _f.Run.ResetRun();

        Assert.True(_f.Run.TryStart());

        // The free start leaves the gems alone and the second takes 25, which brings 100 down to
        // 75. Both starts count as runs.
        Assert.Equal((75d, 2), (_f.Gems, _f.FestivalRecord.TotalRuns));
        Assert.Equal(["RunStarted 1 free", "RunStarted 1 purchase"], _f.Events);
        Assert.All(_f.Payloads, p => Assert.Equal((100003, new DateTime(2026, 1, 9), new DateTime(2026, 1, 12), false), (p.EventId, p.EventStart, p.EventEnd, p.Exit)));
        // The number in the payload includes the run being started, so the first start reports 1
        // and not 0.
        Assert.Equal([1, 2], _f.Payloads.Select(p => p.NumberRunCurrentActiveEvent));
        // The subscription delivers the current value at once. Going from 100 to 75 gems keeps the
        // entry of 25 affordable, so no second value follows.
        Assert.Equal([true], affordable);
    }
}
