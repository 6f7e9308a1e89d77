/*
 * Plays one festival run across two booted games that share a save folder: the first loses and
 * saves, the second must restore the lost run, take the gem purchase and play on.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventFestivals.Views;

/// <summary>A festival run the game was left in, played on in the next start.</summary>
public sealed class EventFestivalRestartInTheGameTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_run_lost_to_the_banana_peel_and_left_in_game_over_continues_after_a_restart_and_its_boxes_keep_coming()
    {
        DateTimeOffset quitAt;
        using (var first = new FestivalStall(folder: _folder.Folder))
        {
            // Pick throws when no box holds what it is asked for, so prizes are picked until a
            // level has rolled a banana peel.
            first.StartRun();
            while (!first.HasBananaPeel) first.Pick(bananaPeel: false);
            first.Pick(bananaPeel: true);
            Assert.Equal(EventFestivalRunState.GameOver, first.Run.State.CurrentValue);
            first.Boot.SaveForQuit();
            quitAt = first.Boot.Clock.GetUtcNow();
        }

        // No festival is set here, so it can only come from the save. The clock starts a minute
        // after the quit, well inside the festival's two remaining days.
        using var second = new FestivalStall(withFestival: false, folder: _folder.Folder, clockStart: quitAt.AddMinutes(1));
        // The stall comes back by itself over the lost run.
        second.Boot.RunUntil(() => second.IsOpen<EventFestivalPanelView>() && second.View.IsGemPurchaseButtonVisible);
        var level = second.Run.Level.CurrentValue;
        second.Boot.Pump.RunSeconds(1);
        // The track stands at the lost level, the pointer beside it.
        Assert.True(second.View.IsPointerVisible);
        // Only the height is compared, to one decimal, since the pointer stands to the side of the
        // track.
        Assert.Equal(EventFestivalPanelView.ScreenCentre(second.View.GetTargetPosition(level, false)).Y,
            EventFestivalPanelView.ScreenCentre(second.View.PointerContainer).Y, 1);
        FestivalStall.Tap(second.View.GemPurchaseButton);
        second.Boot.RunUntil(second.BoxesStand, 1200);
        // The box at GameOverIndex is spent, which leaves three to tap; the next level has them
        // all again.
        Assert.Equal(3, second.View.ChestRewardItems.Count(b => b.OpenButton.Interactable));

        second.Pick(bananaPeel: false);

        Assert.Equal(level + 1, second.Run.Level.CurrentValue);
        Assert.All(second.View.ChestRewardItems, b => Assert.True(b.OpenButton.Interactable));
        Assert.Empty(second.Boot.EngineLog.Errors());
    }
}
