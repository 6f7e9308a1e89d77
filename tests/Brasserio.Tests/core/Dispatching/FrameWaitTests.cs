/*
 * Checks FrameWait, a reusable wait that calls one callback after a number of frames. The tests
 * run a bare FrameDispatcher through Frames, which raises _frame before each update, and the
 * callback records the number it sees. Restarting, cancelling and starting again from the callback
 * all use the same wait object.
 */
using Brasserio.Engine;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Tests.Core.Dispatching;

public sealed class FrameWaitTests : IDisposable
{
    private readonly FrameDispatcher _frames = new();
    private readonly List<long> _calls = [];
    private long _frame;

    public void Dispose() => _frames.Dispose();

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) _frames.RunUpdate(new FrameTime(0.016, 0.016, ++_frame));
    }

    /// <summary>
    /// A wait of 0 frames does not call at once; it comes in the next frame, just as a wait of 1
    /// does.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void A_wait_calls_once_on_its_frame(int frames, long calledAt)
    {
        var wait = new FrameWait(_frames, () => _calls.Add(_frame));
        wait.Start(frames);
        Frames(6);

        Assert.Equal([calledAt], _calls);
        Assert.False(wait.IsWaiting);
    }

    [Fact]
    public void A_new_start_drops_the_wait_still_running_and_a_cancelled_one_never_calls()
    {
        var wait = new FrameWait(_frames, () => _calls.Add(_frame));
        wait.Start(2);
        Frames(1);
        wait.Start(2); // from frame 1: only this one counts
        Frames(4);
        wait.Start(1);
        wait.Cancel();
        Frames(3);

        // The first wait was due in frame 2. The restart in frame 1 moves the call to 1 + 2 = 3.
        Assert.Equal([3L], _calls);
    }

    [Fact]
    public void A_call_may_start_the_next_wait_and_waits_again_and_again_make_no_garbage_once_warm()
    {
        FrameWait? wait = null;
        wait = new FrameWait(_frames, () =>
        {
            _calls.Add(_frame);
            // Restarting from inside the callback must work: each call in frame n sets the next
            // for n + 2.
            wait!.Start(2);
        });
        _calls.Capacity = 1000;
        wait.Start(2);
        Frames(10);
        Assert.Equal([2L, 4, 6, 8, 10], _calls);

        // Waits dropped before their frame are let go a frame later; once there are spares enough, none is made.
        void Round()
        {
            for (var i = 0; i < 100; i++)
            {
                wait.Start(1);
                wait.Cancel();
                wait.Start(2);
                Frames(1);
            }
        }
        // The first round fills the spares, so only the second is measured.
        Round();
        // This counts the current thread only, which is enough because Frames runs the updates on
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
