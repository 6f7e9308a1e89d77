/*
 * Tests the panel controllers by pressing the stall's buttons in a booted game and watching which
 * panel opens, what becomes of the run and what is paid. A test starts a run, brings it to the
 * state it needs by picks or through the debug modifier, taps, and waits until the expected panel
 * is open. Where nothing is expected to happen it steps a fixed number of frames instead, since
 * there is no condition to wait for. Run, panels and game time all belong to one FestivalStall,
 * disposed after the test.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Currencies;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.GameItems;
using Brasserio.Features.Idle;
using Brasserio.Features.Shop;
using Brasserio.Features.Transactions;
using R3;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>The stall's controllers in a booted game: when the stall comes back, what its buttons lead to, what it says and how a run is left and paid.</summary>
[StartsEarly(3)]
public sealed class EventFestivalPanelControllersTests : IDisposable
{
    private readonly FestivalStall _stall = new();

    public void Dispose() => _stall.Dispose();

    [Theory]
    [InlineData(EventFestivalRunState.Running, true)]
    [InlineData(EventFestivalRunState.GameOver, true)]
    [InlineData(EventFestivalRunState.PreRunning, false)]
    public void Closing_every_panel_brings_the_stall_back_a_frame_later_only_for_a_run_in_play(EventFestivalRunState state, bool comesBack)
    {
        _stall.StartRun();
        _stall.Game.Resolve<IEventFestivalRunDebugModifier>().SetRunState(state);
        _stall.Boot.RunUntil(() => true);
        _stall.Panels.CloseAllPanels();
        // Read before any frame has run: the stall must really be closed here, or finding it open
        // later would prove nothing.
        Assert.False(_stall.IsOpen<EventFestivalPanelView>());

        // Three frames are more than the return needs, which also gives a stall that should stay
        // away the time to show up wrongly.
        for (var i = 0; i < 3; i++) _stall.Boot.Pump.Step();

        Assert.Equal(comesBack, _stall.IsOpen<EventFestivalPanelView>());
    }

    [Fact]
    public void The_idle_cash_pop_up_closed_over_a_run_brings_the_stall_back()
    {
        _stall.StartRun();
        _stall.Open.OpenPanel<IdleCashPopupView>();
        // Waits for the stall to be gone as well as for the pop-up to be there, so that the stall
        // found open at the end has come back and wasn't just left standing.
        _stall.Boot.RunUntil(() => _stall.IsOpen<IdleCashPopupView>() && !_stall.IsOpen<EventFestivalPanelView>());

        _stall.Game.Resolve<IdleCashPopupController>().Close(true);
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalPanelView>(), 10);
    }

    [Fact]
    public void A_gem_continue_without_the_gems_opens_the_shop_at_the_gem_offers_and_the_run_stays_lost()
    {
        var entered = new List<ShopEnteredFrom>();
        var sections = new List<ShopSection>();
        var shop = _stall.Game.Resolve<IShopModifier>();
        // Both subscriptions are made before the tap, so the lists hold what the tap sets off.
        // Comparing whole lists also catches a second jump or a wrong way in.
        shop.ShopEnteredFrom.Subscribe(entered.Add);
        shop.OnJumpToShopSection.Subscribe(sections.Add);
        _stall.StartRun();
        _stall.Game.Resolve<IEventFestivalRunDebugModifier>().SetRunState(EventFestivalRunState.GameOver);
        var gems = _stall.Game.Resolve<IGemModifier>();
        // Takes the whole balance, whatever the game started with, so the continue can't be paid.
        gems.TryDeduct(gems.Amount.CurrentValue, EconomyTransactionSource.Untracked, null);
        _stall.Boot.RunUntil(() => _stall.View.IsGemPurchaseButtonVisible);

        FestivalStall.Tap(_stall.View.GemPurchaseButton);
        _stall.Boot.RunUntil(() => _stall.IsOpen<ShopPanelView>());

        // Being sent to the shop buys nothing yet: the run waits as lost.
        Assert.Equal(EventFestivalRunState.GameOver, _stall.Run.State.CurrentValue);
        Assert.Equal([ShopEnteredFrom.ContinueEventFestivalRun], entered);
        Assert.Equal([ShopSection.GemOffers], sections);
    }

    [Fact]
    public void The_video_button_of_a_run_lost_in_the_first_stage_brings_it_back_after_the_advert_with_the_three_other_boxes()
    {
        _stall.StartRun();
        while (!_stall.HasBananaPeel) _stall.Pick(bananaPeel: false);
        _stall.Pick(bananaPeel: true);
        _stall.Boot.RunUntil(() => _stall.View.IsVideoButtonVisible && _stall.View.VideoButtonView.Button.Interactable, 1200);

        FestivalStall.Tap(_stall.View.VideoButtonView.Button);
        // The limit is far higher than for the other waits, as the advert has to play to its end
        // before the run goes on.
        _stall.Boot.RunUntil(() => _stall.Run.State.CurrentValue == EventFestivalRunState.Running, 3600);
        _stall.Boot.RunUntil(_stall.BoxesStand, 1200);

        // The box with the banana peel is out, so three of the boxes are left to wiggle.
        Assert.Equal(3, _stall.Sequence.WigglePeriods.Count);
        Assert.False(_stall.Run.IsVideoButtonVisible.CurrentValue);
    }

    [Theory]
    [InlineData(EventFestivalRunState.Running, 1, "Pick a box!")]
    [InlineData(EventFestivalRunState.GameOver, 2, "Game over")]
    [InlineData(EventFestivalRunState.Running, 18, "Congratulations!")]
    public void The_stall_sign_follows_the_run(EventFestivalRunState state, int level, string sign)
    {
        _stall.StartRun();
        var debug = _stall.Game.Resolve<IEventFestivalRunDebugModifier>();
        debug.SetLevel(level);
        debug.SetRunState(state);

        // No frame runs between the change and this check, so the sign has to follow the run at
        // once. In the last row the state is still Running, but level 18 is the top one and its
        // words win over "Pick a box!".
        Assert.Equal(sign, _stall.View.StallSign);
    }

    [Fact]
    public void Leaving_a_run_with_prizes_ends_it_won_and_the_reward_panel_claims_and_bursts_the_pot_without_the_top_prize()
    {
        _stall.StartRun();
        _stall.Pick(bananaPeel: false);
        // Copied into an array before leaving, because the run's own list is emptied once the
        // prizes are claimed.
        var pot = _stall.Run.RewardItems.Select(i => (i.GameItemType, i.Amount)).ToArray();

        FestivalStall.Tap(_stall.View.ClaimButton);
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalQuitPanelView>());
        var quit = _stall.Game.Resolve<EventFestivalQuitPanelController>().View;
        Assert.True(quit.IsTopPrizesContainerVisible);
        FestivalStall.Tap(quit.LeaveButton);
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalFullscreenRewardPanelView>());

        // The run is already cleared while the reward panel still stands open, so the claim comes
        // with its opening and needs no tap from the player.
        Assert.Equal(EventFestivalRunState.PreRunning, _stall.Run.State.CurrentValue);
        Assert.False(_stall.Run.HasRewards);
        Assert.False(_stall.IsOpen<EventFestivalPanelView>());
        var reward = _stall.Game.Resolve<EventFestivalFullscreenRewardPanelController>().View;
        var slot = reward.PrizesView.RewardPrizeItems[0];
        Assert.True(slot.AreItemsVisible);
        Assert.Equal(0, slot.ParticlesPlayed);
        // The burst waits for game time: none has played before the delay, and moving the clock by
        // exactly the delay plus one frame must set off one.
        _stall.Boot.Clock.AdvanceSeconds(EventFestivalFullscreenRewardPanelController.RewardDelaySeconds);
        _stall.Boot.Pump.Step();
        Assert.Equal(1, slot.ParticlesPlayed);
        Assert.All(reward.TopPrizesView.TopPrizeItems, i => Assert.Equal(0, i.ParticlesPlayed));
        Assert.All(reward.TopPrizesView.TopPrizeItems, i => Assert.False(i.IsContainerVisible));
        Assert.Single(pot);
    }

    [Fact]
    public void The_claim_at_the_last_level_shows_the_top_prize_and_bursts_it_too()
    {
        _stall.StartRun();
        // One real pick comes before the jump to the last level, so the run has a prize of its own
        // beside the top one.
        _stall.Pick(bananaPeel: false);
        _stall.Game.Resolve<IEventFestivalRunDebugModifier>().SetLevel(FestivalRunFixture.Levels.MaxLevel);
        _stall.Boot.RunUntil(() => _stall.View.IsTopPrizeContinueButtonEnabled, 1200);

        FestivalStall.Tap(_stall.View.TopPrizeContinueButton);
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalFullscreenRewardPanelView>());
        _stall.Boot.Clock.AdvanceSeconds(EventFestivalFullscreenRewardPanelController.RewardDelaySeconds);
        _stall.Boot.Pump.Step();

        Assert.True(_stall.Run.ReceivedTopReward);
        var top = _stall.Game.Resolve<EventFestivalFullscreenRewardPanelController>().View.TopPrizesView.GetTopPrizeItem(EventFestivalRewardVariant.Variant0);
        Assert.True(top.IsContainerVisible);
        Assert.Equal(1, top.ParticlesPlayed);
    }

    [Fact]
    public void The_reward_panel_opened_without_a_won_run_closes_at_once_says_so_and_pays_nothing()
    {
        _stall.StartRun();
        _stall.Pick(bananaPeel: false);

        _stall.Open.OpenPanel<EventFestivalFullscreenRewardPanelView>();
        _stall.Boot.Pump.Step();
        // Two frames are enough for the panel to open and close itself again.
        _stall.Boot.Pump.Step();

        Assert.False(_stall.IsOpen<EventFestivalFullscreenRewardPanelView>());
        Assert.True(_stall.Run.HasRewards);
        // The text is compared word for word up to the state's name, so rewording the controller's
        // message breaks this test.
        Assert.Contains(_stall.Boot.EngineLog.Snapshot(), l => l.Contains("Opened Event Festival Rewards panel while state was not EndedSuccess, actual: Running"));
    }

    [Fact]
    public void Leaving_a_lost_run_shows_its_prizes_lost_and_starts_over_without_them()
    {
        var gems = _stall.Game.Resolve<IGemProvider>();
        _stall.StartRun();
        while (!_stall.HasBananaPeel) _stall.Pick(bananaPeel: false);
        _stall.Pick(bananaPeel: true);
        // Read after the run is lost and before it is left, so prizes paid out by the leave would
        // show as a difference.
        var before = gems.Amount.CurrentValue;

        FestivalStall.Tap(_stall.View.CloseButton);
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalQuitPanelView>());
        var quit = _stall.Game.Resolve<EventFestivalQuitPanelController>().View;
        Assert.True(quit.IsRewardItemsContainerVisible);
        Assert.True(quit.PrizesView.RewardPrizeItems[0].IsGameOverVisible);
        FestivalStall.Tap(quit.LeaveButton);
        // The reward panel must not open here, so there is nothing to wait for; twelve frames give
        // it the chance to.
        for (var i = 0; i < 12; i++) _stall.Boot.Pump.Step();

        Assert.Equal(EventFestivalRunState.PreRunning, _stall.Run.State.CurrentValue);
        Assert.False(_stall.Run.HasRewards);
        Assert.Equal(before, gems.Amount.CurrentValue);
        Assert.False(_stall.IsOpen<EventFestivalFullscreenRewardPanelView>());
    }

    [Fact]
    public void After_the_first_run_the_start_panel_sells_the_run_and_too_few_gems_lead_to_the_gem_offers()
    {
        _stall.StartRun();
        // Starting a run and resetting it uses up the free one, so the start panel now asks for
        // gems.
        _stall.Run.ResetRun();
        _stall.Boot.RunUntil(() => !_stall.IsOpen<EventFestivalPanelView>());
        var gems = _stall.Game.Resolve<IGemModifier>();
        gems.TryDeduct(gems.Amount.CurrentValue, EconomyTransactionSource.Untracked, null);

        _stall.Open.OpenPanel<EventFestivalPanelView>();
        _stall.Boot.RunUntil(() => _stall.IsOpen<EventFestivalStartPanelView>());
        var start = _stall.Game.Resolve<EventFestivalStartPanelController>().View;
        Assert.False(start.IsPlayFreeButtonVisible);
        Assert.True(start.IsPlayGemsButtonVisible);
        FestivalStall.Tap(start.PlayGemsButton);
        _stall.Boot.RunUntil(() => _stall.IsOpen<ShopPanelView>());

        // The failed purchase must not start the run, even though the shop has opened.
        Assert.Equal(EventFestivalRunState.PreRunning, _stall.Run.State.CurrentValue);
    }
}
