/*
 * Plays picks on a booted stall and checks what the view shows once the sequence has come to rest.
 * One group picks boxes: a prize, the banana peel followed by a continue, and the step onto the
 * last level. The other prepares the run before the stall is first built, to show that the view
 * then takes up the finished state. The model, the sequence and the view are compared with one
 * another, so a test fails when they drift apart.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.GameCamera;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>The box-opening sequence on the stall of a booted game: each path of a pick ends with the boxes closed or gone and the taps free.</summary>
public sealed class EventFestivalBoxSequenceTests : IDisposable
{
    private readonly FestivalStall _stall = new();

    public void Dispose() => _stall.Dispose();

    [Fact]
    public void A_pick_flies_its_prize_into_the_row_with_the_pot_total_and_the_next_level_s_boxes_stand()
    {
        _stall.StartRun();
        // Read before the pick moves the run to its next level. The slot text below expects this
        // prize's type, so the test relies on Pick taking a box with that type.
        var prize = _stall.Sequence.Prizes.First(p => !p.IsGameOver).RewardItem;

        _stall.Pick(bananaPeel: false);

        Assert.Equal(2, _stall.Run.Level.CurrentValue);
        var slot = _stall.View.PrizesView.RewardPrizeItems[0];
        Assert.True(slot.AreItemsVisible);
        // The amount comes from the run's pot and not from the prize, because the slot shows the
        // total collected.
        Assert.Equal(Services.Localization.LocalizationService.EventFestivalRewardPrizes(prize.GameItemType, _stall.Run.RewardItems[0].Amount), slot.AmountText);
        Assert.All(_stall.View.ChestRewardItems, b => Assert.True(b.OpenButton.Interactable));
        Assert.False(_stall.View.IsClickInterceptorEnabled);
        Assert.False(_stall.View.IsFlyingRewardItemVisible);
    }

    [Fact]
    public void The_banana_peel_ends_the_run_the_boxes_leave_and_a_continue_brings_back_only_the_other_three()
    {
        _stall.StartRun();
        PlayUntilBananaPeel();

        _stall.Pick(bananaPeel: true);

        Assert.Equal(EventFestivalRunState.GameOver, _stall.Run.State.CurrentValue);
        Assert.All(_stall.View.ChestRewardItems, b => Assert.False(b.OpenButton.Interactable));
        Assert.False(_stall.View.IsClickInterceptorEnabled);
        Assert.True(_stall.View.IsButtonContainerEnabled);
        Assert.True(_stall.View.IsGemPurchaseButtonVisible);
        Assert.Equal(1f, _stall.View.GameOverAlpha);
        // Remembered before the continue, to prove afterwards that the same box is the one left
        // out.
        var peel = Array.FindIndex(_stall.Sequence.Prizes.ToArray(), p => p.IsGameOver);
        var level = _stall.Run.Level.CurrentValue;

        Assert.True(_stall.Run.TryContinue());
        _stall.Boot.RunUntil(_stall.BoxesStand, 1200);

        Assert.Equal(peel, _stall.Sequence.GameOverIndex);
        Assert.Equal(peel, Array.FindIndex(_stall.Sequence.Prizes.ToArray(), p => p.IsGameOver));
        // False sorts before true, and the peel's box is counted as false whatever its state, so
        // this demands that the other three can all be tapped. The next line checks the peel's box
        // itself.
        Assert.Equal([false, true, true, true], _stall.View.ChestRewardItems.Select(b => b.Index == peel ? false : b.OpenButton.Interactable).OrderBy(x => x));
        Assert.False(_stall.View.ChestRewardItems[peel].OpenButton.Interactable);
        // Three periods for four boxes: the one left out does not wiggle.
        Assert.Equal(3, _stall.Sequence.WigglePeriods.Count);
        Assert.All(_stall.Sequence.WigglePeriods, p => Assert.InRange(p, 3d, 3.9995d));
        Assert.Equal(level, _stall.Run.Level.CurrentValue);
        Assert.Equal(0f, _stall.View.GameOverAlpha);

        // The box left out stays out of the next opening too.
        _stall.Pick(bananaPeel: false);
        Assert.Equal(level + 1, _stall.Run.Level.CurrentValue);
        // −1 means no box is left out: the peel's box was out for its own level, and the next
        // level starts with all of them.
        Assert.Equal(-1, _stall.Sequence.GameOverIndex);
    }

    [Fact]
    public void Reaching_the_last_level_zooms_the_camera_flies_the_top_prize_in_once_and_frees_the_taps_for_its_button()
    {
        _stall.StartRun();
        var debug = _stall.Game.Resolve<IEventFestivalRunDebugModifier>();
        // The last level comes after the one before it; the picks below it are the same path as the first.
        debug.SetLevel(FestivalRunFixture.Levels.MaxLevel - 1);
        _stall.Boot.RunUntil(_stall.BoxesStand, 1200);
        // The camera clamps the stall's size 8 into its zoom range: that is where it must end, from the far end of it.
        var camera = _stall.Game.Resolve<IGameCameraMovementModifier>();
        camera.SetOrthographicSizeSafe(EventFestivalRunModel.OrthoGraphicSize);
        // Reading the zoom back gives the value after clamping, which is what the camera can
        // really reach.
        var stallZoom = camera.Zoom;
        // Moves the camera away from the expected zoom. Without this it would already stand there,
        // and the check below would pass with no zooming at all.
        camera.SetOrthographicSizeSafe(100_000f);

        _stall.Pick(bananaPeel: false);
        // The button is enabled at the end of the top prize's entrance, so the fly-in count and
        // the camera are final by then.
        _stall.Boot.RunUntil(() => _stall.View.IsTopPrizeContinueButtonEnabled, 1200);

        Assert.True(_stall.Run.IsMaxLevel.CurrentValue);
        Assert.Equal(1, _stall.View.TopPrizeFlyIns);
        Assert.Equal(stallZoom, camera.Zoom, 3);
        Assert.False(_stall.View.IsClickInterceptorEnabled);
        Assert.All(_stall.View.ChestRewardItems, b => Assert.False(b.OpenButton.Interactable));
        Assert.False(_stall.View.AreEdgeParticlesVisible);
        Assert.Equal("Congratulations!", _stall.View.StallSign);
    }

    [Fact]
    public void A_stall_first_built_at_the_last_level_fades_the_top_prize_label_without_flying_the_top_prize_in()
    {
        // Starts the run on the model and sets its level before waiting for the panel, so the
        // stall's first build already finds the last level.
        _stall.Run.TryStart();
        _stall.Debug.AddRewardItem(new Features.GameItems.RewardItem(Features.GameItems.GameItemType.Gems, 0, 5));
        _stall.Game.Resolve<IEventFestivalRunDebugModifier>().SetLevel(FestivalRunFixture.Levels.MaxLevel);

        _stall.Boot.RunUntil(() => _stall.IsOpen<Features.EventFestivals.Views.EventFestivalPanelView>());
        // Gives a wrongly started fly-in time to show up in the count, and the label time to fade
        // to 0.
        _stall.Boot.Pump.RunSeconds(1);

        Assert.Equal(0, _stall.View.TopPrizeFlyIns);
        Assert.Equal(0f, _stall.View.TopPrizeTextAlpha);
        Assert.False(_stall.View.AreEdgeParticlesVisible);
    }

    [Fact]
    public void A_stall_first_built_over_a_lost_run_shows_its_prizes_lost_and_the_pointer_at_its_level()
    {
        var debug = _stall.Debug;
        _stall.Run.TryStart();
        debug.AddRewardItem(new Features.GameItems.RewardItem(Features.GameItems.GameItemType.Gems, 0, 5));
        // Moves the run from level 1 to 2, which is why the pointer is compared with the target
        // position of level 2 below.
        debug.IncrementLevel();
        debug.SetRunState(EventFestivalRunState.GameOver);

        _stall.Boot.RunUntil(() => _stall.IsOpen<Features.EventFestivals.Views.EventFestivalPanelView>());
        _stall.Boot.Pump.RunSeconds(1);

        var slot = _stall.View.PrizesView.RewardPrizeItems[0];
        Assert.True(slot.AreItemsVisible && slot.IsGameOverVisible);
        Assert.True(_stall.View.IsPointerVisible);
        // Compares heights alone, rounded to one decimal, since the pointer stands beside its
        // marker and not on it.
        Assert.Equal(Features.EventFestivals.Views.EventFestivalPanelView.ScreenCentre(_stall.View.GetTargetPosition(2, false)).Y,
            Features.EventFestivals.Views.EventFestivalPanelView.ScreenCentre(_stall.View.PointerContainer).Y, 1);
    }

    /// <summary>
    /// Stops with the peel on offer but not yet picked; the caller takes it. When the current level
    /// already has one, nothing is picked.
    /// </summary>
    private void PlayUntilBananaPeel()
    {
        while (!_stall.HasBananaPeel) _stall.Pick(bananaPeel: false);
    }
}
