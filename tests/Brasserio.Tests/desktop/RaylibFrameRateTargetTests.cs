using Brasserio.Desktop;

namespace Brasserio.Tests.Desktop;

// The test's own thread is the window's: each target is made on it. Plain threads, so nothing resumes elsewhere.
public sealed class RaylibFrameRateTargetTests
{
    private static void OnWorker(Action action)
    {
        var worker = new Thread(() => action());
        worker.Start();
        worker.Join();
    }

    [Fact]
    public void A_rate_set_from_a_worker_waits_for_the_window_threads_next_frame_and_is_applied_once()
    {
        var applied = new List<int>();
        var target = new RaylibFrameRateTarget(() => 144, applied.Add);

        OnWorker(() => target.SetTargetFrameRate(30));
        Assert.Empty(applied);

        target.ApplyPending();
        target.ApplyPending();
        Assert.Equal([30], applied);
    }

    [Fact]
    public void A_rate_set_on_the_window_thread_is_applied_at_once_and_wins_over_an_older_one_from_a_worker()
    {
        var applied = new List<int>();
        var target = new RaylibFrameRateTarget(() => 144, applied.Add);
        OnWorker(() => target.SetTargetFrameRate(30));

        target.SetTargetFrameRate(144);
        target.ApplyPending();

        Assert.Equal([144], applied);
    }

    [Fact]
    public void A_worker_asking_the_refresh_rate_waits_for_the_open_window_and_gets_the_rate_read_then()
    {
        var reads = 0;
        var target = new RaylibFrameRateTarget(() => ++reads == 1 ? 75 : 120, _ => { });
        // The screen is never asked before the window is open, not even on the window's thread.
        Assert.Equal(60, target.ScreenRefreshRate);
        Assert.Equal(0, reads);

        var seen = 0;
        var worker = new Thread(() => seen = target.ScreenRefreshRate);
        worker.Start();
        Assert.False(worker.Join(TimeSpan.Zero));
        target.WindowOpened();
        worker.Join();

        Assert.Equal(75, seen);
        // The window's own thread asks the screen as it is.
        Assert.Equal(120, target.ScreenRefreshRate);
    }

    // The game asked for the screen's rate while its window was still opening, and its build waited for the window.
    [Fact]
    public void A_worker_following_the_screen_before_the_window_opens_goes_on_and_the_window_applies_the_rate_it_reads()
    {
        var applied = new List<int>();
        var target = new RaylibFrameRateTarget(() => 144, applied.Add);

        var worker = new Thread(target.FollowScreenRefreshRate);
        worker.Start();
        Assert.True(worker.Join(TimeSpan.FromSeconds(5)), "the worker waited for the window");
        Assert.Empty(applied);

        target.WindowOpened();
        target.ApplyPending();
        target.ApplyPending();
        Assert.Equal([144], applied);
    }
}
